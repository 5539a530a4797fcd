/*
 * Counts the showings that each house ad has left and tracks the current one. ShowLocalAD takes an
 * index from GetLocalADID, and OnShowLocalAD then uses up one showing. The counts are stored one
 * per line in the order of locaalADAry, so reordering that list would mix them up.
 */
namespace Spider;

// The bookkeeping of house full-screen ads. A subclass would choose and show them.
public partial class MyAdManager
{
    public const string LOCALADCACHED = "LOCALADCACHED";

    const int NoLocalAD = -1;

    public IReadOnlyList<LocalADData> locaalADAry { get; init; } = [];

    public int CurrentLocaalADId { get; private set; } = NoLocalAD;

    public bool IsShowLocalAD { get; private set; }

    public bool ShowLocalAD()
    {
        int id = IsShowLocalAD ? NoLocalAD : GetLocalADID();
        if (id == NoLocalAD)
            return false;
        (CurrentLocaalADId, IsShowLocalAD) = (id, true);
        // Comes after the assignment because OnShowLocalAD finds the ad through CurrentLocaalADId.
        OnShowLocalAD();
        return true;
    }

    /// <summary>
    /// Needs an earlier successful ShowLocalAD, as the index is -1 until then.
    /// </summary>
    public void OnClickLocalAD()
    {
        var ad = locaalADAry[CurrentLocaalADId];
        DeviceUtility.OpenLink(ad.url);
        ad.Cached = 0;
        Save();
    }

    public virtual void CloseLocalAD() => IsShowLocalAD = false;

    protected virtual int GetLocalADID() => NoLocalAD;

    protected virtual void OnShowLocalAD()
    {
        locaalADAry[CurrentLocaalADId].Cached--;
        Save();
    }

    void Save() => Scene.Edges.Prefs.SetString(LOCALADCACHED, Numbers.Join('\n', locaalADAry.Select(ad => ad.Cached)));

    void InitLocalAD()
    {
        // Zip stops at the shorter side: with three ads and two stored lines, the third ad keeps
        // its own count.
        foreach (var (ad, line) in locaalADAry.Zip(Scene.Edges.Prefs.GetString(LOCALADCACHED).Split('\n')))
            ad.Cached = Numbers.Parse(line) ?? ad.Cached;
    }

    public sealed record LocalADData(Sprite texture, string url)
    {
        /// <summary>The showings that are left.</summary>
        public int Cached { get; set; }
    }
}
