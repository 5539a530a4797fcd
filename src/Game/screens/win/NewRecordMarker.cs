/*
 * Draws a ribbon as wide as its translated text. Spell makes a label for each letter, and Play
 * animates those labels and the light in one looped sequence, tagged with the marker so that Stop
 * can kill it. Play finds letters to move only once Spell has run.
 */
using System.Globalization;

namespace Spider;

/// <summary>The ribbon of a new best score. Its letters hop in turn while a light sweeps across it.</summary>
public sealed class NewRecordMarker : Box
{
    const float wordJumpDuration = 0.1f, JumpHeight = 20, SweepReach = 540, LetterSize = 44, SpaceWidth = 14;

    readonly Node AdtiveLight = Kit.Picture("sweep", 220).Tinted(Color.White.WithAlpha(0.45f));
    readonly Node words = new();
    bool isPlaying;

    public NewRecordMarker() : base(new BoxStyle(Palette.Alert, Color.Hex(0x9C1C26), BoxStyle.Round)
    {
        Rim = Palette.LightBrass,
        RimWidth = 3,
        Shadow = Palette.Shadow,
        ShadowBlur = 14,
        ShadowDrop = 5,
    })
    {
        AdtiveLight.Angle = -20;
        this.Sized(0, 76).With(new Node { ClipChildren = true, ClipRadius = 38 }.Fill().With(AdtiveLight), words);
    }

    IReadOnlyList<Node> newRecordTfs => words.Children;

    public void Play()
    {
        // Clears a running sequence first, so that a second call does not leave two moving the
        // same letters.
        Stop();
        isPlaying = true;
        var show = new Sequence();
        show.Join(AdtiveLight.At(-SweepReach, 0).TweenX(SweepReach, 12 * wordJumpDuration).Eased(Ease.Linear));
        // Letter i starts at 0.1 × i seconds and takes 0.1 up and 0.1 down, so each sets off as
        // the one before reaches its top.
        for (int i = 0; i < newRecordTfs.Count; i++)
            show.Insert(wordJumpDuration * i, newRecordTfs[i].TweenY(JumpHeight, wordJumpDuration).Yoyoed(2));
        show.AppendInterval(24 * wordJumpDuration).Looped().Tagged(this);
    }

    public void Stop()
    {
        isPlaying = false;
        Tween.KillAll(this);
        foreach (var letter in newRecordTfs)
            letter.Y = 0;
    }

    protected override void OnCreate() => Localizer.AddOnLanguageChange(Spell);

    void Spell()
    {
        while (newRecordTfs.Count > 0)
            newRecordTfs[^1].Destroy();
        float x = 0;
        // Goes by text elements rather than chars, so that a combined character stays in one
        // label.
        for (var letters = StringInfo.GetTextElementEnumerator(Localizer.GetString("新纪录！")); letters.MoveNext();)
        {
            var letter = words.Add(Kit.Value(LetterSize, FontFace.Title));
            letter.Text = letters.GetTextElement();
            (letter.Sizing, letter.Shadow) = (LabelSizing.GrowWidth, Palette.Shadow);
            float width = letter.Text == " " ? SpaceWidth : letter.PreferredWidth + 1;
            letter.X = x + width / 2;
            x += width;
        }
        (words.X, Width) = (-x / 2, x + 2 * Kit.Margin);
        // The old sequence moved letters that are now destroyed, so a running show starts afresh.
        if (isPlaying)
            Play();
    }
}
