namespace Spider;

/// <summary>The picture that covers the window while the game loads.</summary>
sealed class Splash : Image
{
    public Splash() : base(ResoucesManager.Instance.Atlas("splash")["splash"])
    {
        (Fit, TakesPointer) = (ImageFit.Cover, true);
        this.Named("Splash").Fill();
    }
}
