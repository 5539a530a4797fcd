namespace Spider;

/// <summary>Puts the game together. Services come first; what is seen follows from back to front.</summary>
public static class GameScene
{
    public static Scene Boot(SceneEdges edges, Device device, int width, int height)
    {
        var scene = new Scene(edges, width, height);
        scene.Register(device);
        scene.Root.With(
            new Version_16(),
            new DelayManager(),
            new AdaptiveController(Portrait, Portrait, Landscape, Landscape),
            new ResoucesManager(),
            new AnalyticsInit(),
            new AttributionUtility(),
            new VibrationController(),
            new GPSManager(),
            new MessageManager(),
            new AudioUtility(AndroidAutio.LoadClips()));

        // Declaring these reads the art, which needs the services above and may find a file missing.
        scene.Guard(() =>
        {
            var background = new UIBackgroud();
            scene.Root.With(
                Kit.Canvas().With(background),
                Table.Build(),
                new BannerPlaceholder(),
                new UIManager(background),
                Table.Controller());
            if (device.DeveloperTools)
                DevTools.Install(UIManager.Instance);
        });
        return scene;
    }

    static AdaptiveController.LayoutInfo Portrait => new(Match: 0, Kit.ShortSide, Kit.LongSide);

    static AdaptiveController.LayoutInfo Landscape => new(Match: 1, Kit.LongSide, Kit.ShortSide);
}
