namespace Spider;

/// <summary>A picture and the text after it, centred as a pair. The text shrinks to fit what room is left.</summary>
sealed class PictureAndWords : Node
{
    const float Gap = 16;

    readonly Node picture;
    readonly Label words;

    public PictureAndWords(Node picture, Label words) => this.With(this.picture = picture, this.words = words);

    protected override void Measure()
    {
        float taken = picture.Active ? picture.Width + Gap : 0;
        words.Sized(Width - taken, Height).At(taken / 2, 0);
    }

    protected override void Arrange() => picture.X = -(words.Layout.Size.X + Gap) / 2;
}
