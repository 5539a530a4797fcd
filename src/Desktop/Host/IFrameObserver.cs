namespace Spider.Desktop;

/// <summary>Follows the frame loop from its own thread, to measure it.</summary>
interface IFrameObserver
{
    /// <summary>The loop has done waiting, and has not looked at its events yet.</summary>
    void OnWake(SceneHost scenes, SdlWindow window);

    /// <summary>A picture has been handed to the window.</summary>
    void OnPresented();
}
