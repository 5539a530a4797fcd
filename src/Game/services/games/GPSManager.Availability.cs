namespace Spider;

// Whether the service can be used, which is asked once, and the reason to give when it cannot.
public sealed partial class GPSManager
{
    const int Usable = 0;
    const string UnknownError = "发生未知错误！";

    int GPSstaus = -1;
    bool error = true;
    string errorMessage = "";

    public bool CanUse => !error && GetErrorMessage(GPSstaus);

    /// <summary>Whether a status means usable. Any other leaves its reason for the next toast.</summary>
    public bool GetErrorMessage(int status)
    {
        if (status != Usable)
            errorMessage = MessageKey(status);
        return status == Usable;
    }

    static string MessageKey(int status) => status switch
    {
        1 => "设备缺少Google Play服务！",
        2 => "Google Play服务版本过低！",
        3 => "Google Play服务被禁止使用！",
        4 => "未登录Google Play服务！",
        5 => "无效的Google Play服务账号！",
        7 => "网络错误！",
        8 => "Google Play服务内部错误！",
        9 => "Google Playe服务版本不兼容！",
        10 => "配置发生错误！",
        13 => "Google Playe服务连接被取消！",
        14 => "网络连接超时！",
        15 => "在等待连接完成时发生中断！",
        17 => "登录Google Play服务失败！",
        18 => "Google Play服务正在更新！",
        19 => "Google Play服务缺少必要的权限！",
        23 => "请求被设备禁止！",
        24 => "请求过程被禁止！",
        _ => UnknownError,
    };

    void CheakGPS()
    {
        try
        {
            (GPSstaus, error) = (GetPlayGamePlatform().GetAvailability(), false);
        }
        catch (Exception failure)
        {
            errorMessage = failure is IOException ? "缺少必要的系统文件！" : UnknownError;
        }
    }
}
