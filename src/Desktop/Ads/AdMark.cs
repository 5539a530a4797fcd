namespace Spider.Desktop;

/// <summary>
/// The mark that every ad carries. Its word is drawn at one size in every language: the mark widens for a longer word
/// rather than shrink it, and keeps room on either side of it.
/// </summary>
sealed class AdMark : Box
{
    // The English word leaves the mark at its least width; a longer one keeps this share of the height on each side.
    const float LeastWidth = 2.3f, SideRoom = 0.4f, WordSize = 0.56f;

    readonly Label word;
    readonly float least, room;
    string measured = "";
    float wordWidth;

    public AdMark(float height) : base(Surfaces.Glass with { Radius = height / 4, Rim = Palette.Ivory.WithAlpha(0.6f) })
    {
        (least, room) = (height * LeastWidth, height * SideRoom);
        word = Kit.Text("广告", height * WordSize, FontFace.Bold);
        this.Sized(least, height).With(word.Fill(new Insets(room, 0)));
    }

    protected override void Measure()
    {
        if (word.Text != measured)
            (measured, wordWidth) = (word.Text, word.PreferredWidth);
        Width = Math.Max(least, wordWidth + 2 * room);
    }
}
