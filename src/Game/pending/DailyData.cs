/*
 * Answers that today has not changed, whenever it is asked.
 */
namespace Spider;

public struct DailyData
{
    public static bool IsTodayChange => false;
}
