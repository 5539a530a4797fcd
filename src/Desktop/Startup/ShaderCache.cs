using static SDL.SDL3;

namespace Spider.Desktop;

/// <summary>Has the OpenGL drivers of Linux keep their compiled shaders in the data folder.</summary>
static class ShaderCache
{
    // A driver whose cache fills the disk can die of a bus error, so on a disk this full it compiles afresh instead.
    const long LeastRoom = 64 << 20;

    static readonly string[] Folders = ["MESA_SHADER_CACHE_DIR", "__GL_SHADER_DISK_CACHE_PATH"];
    static readonly EnumerationOptions Everything = new() { AttributesToSkip = 0, IgnoreInaccessible = true };
    static readonly (string Name, string Value)[] Off =
        [("MESA_SHADER_CACHE_DISABLE", "true"), ("__GL_SHADER_DISK_CACHE", "0")];

    /// <summary>To be called before other threads may read the environment, since this can move it.</summary>
    public static void Redirect(string folder)
    {
        if (Folders.Any(IsOurs))
            RemoveLinks(folder);
        foreach (var name in Folders.Where(IsOurs))
            _ = SDL_setenv_unsafe(name, folder, overwrite: 1);
        if (Room(folder) >= LeastRoom)
            return;
        foreach (var (name, value) in Off.Where(variable => IsOurs(variable.Name)))
            _ = SDL_setenv_unsafe(name, value, overwrite: 1);
    }

    /// <summary>
    /// The driver writes wherever the links in its cache lead, so they are removed, which leaves what they lead to
    /// alone. The walk never enters a linked folder.
    /// </summary>
    static void RemoveLinks(string folder)
    {
        try
        {
            if (OwnFile.RemoveLink(folder) || !Directory.Exists(folder))
                return;
            foreach (var entry in new DirectoryInfo(folder).EnumerateFileSystemInfos("*", Everything))
            {
                if (entry is DirectoryInfo { LinkTarget: null })
                    RemoveLinks(entry.FullName);
                else
                    OwnFile.RemoveLink(entry.FullName);
            }
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            // A cache that cannot be cleaned is one that the driver cannot write to either.
        }
    }

    /// <summary>Once the driver has started, so that a browser opened from here does not inherit it.</summary>
    public static void Release()
    {
        foreach (var name in Folders.Concat(Off.Select(variable => variable.Name)).Where(IsOurs))
            _ = SDL_unsetenv_unsafe(name);
    }

    // .NET keeps a copy of the environment, which SDL does not change: ours are the ones that the player left unset.
    static bool IsOurs(string name) => OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable(name) == null;

    /// <summary>The free bytes on the disk of a folder that may not exist yet; unknown counts as plenty.</summary>
    static long Room(string folder)
    {
        try
        {
            var existing = folder;
            while (!Directory.Exists(existing) && Path.GetDirectoryName(existing) is { } parent)
                existing = parent;
            return new DriveInfo(existing).AvailableFreeSpace;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error) || error is ArgumentException)
        {
            return long.MaxValue;
        }
    }
}
