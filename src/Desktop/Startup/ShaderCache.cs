using static SDL.SDL3;

namespace Spider.Desktop;

/// <summary>Has the OpenGL drivers of Linux keep their compiled shaders in the data folder.</summary>
static class ShaderCache
{
    static readonly string[] Variables = ["MESA_SHADER_CACHE_DIR", "__GL_SHADER_DISK_CACHE_PATH"];

    // .NET keeps a copy of the environment, which SDL does not change: these are the ones that the player left unset.
    static IEnumerable<string> Ours =>
        Variables.Where(name => OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable(name) == null);

    /// <summary>To be called before other threads may read the environment, since this can move it.</summary>
    public static void Redirect(string folder)
    {
        foreach (var name in Ours)
            _ = SDL_setenv_unsafe(name, folder, overwrite: 1);
    }

    /// <summary>Once the driver has started, so that a browser opened from here does not inherit it.</summary>
    public static void Release()
    {
        foreach (var name in Ours)
            _ = SDL_unsetenv_unsafe(name);
    }
}
