using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Spider.Desktop;

/// <summary>The system's dialog for choosing a file.</summary>
public sealed unsafe class FileDialog(SdlWindow window)
{
    /// <summary>
    /// Shows the dialog and returns at once; call it on the frame thread. The task gives the chosen path, or null if
    /// the player cancels, and fails with an <see cref="IOException"/> if the system has no dialog.
    /// </summary>
    /// <param name="kind">What the dialog calls the files that it offers.</param>
    /// <param name="extensions">Such as "png;jpg".</param>
    public Task<string?> Open(string kind, string extensions)
    {
        var question = new Question(kind, extensions);
        var handle = GCHandle<Question>.ToIntPtr(new GCHandle<Question>(question));
        SDL_ShowOpenFileDialog(&OnAnswer, handle, window.Handle, question.Filter, 1, (byte*)null, false);
        return question.Answer.Task;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnAnswer(nint userData, byte** paths, int filter)
    {
        using var handle = GCHandle<Question>.FromIntPtr(userData);
        using var question = handle.Target;
        if (paths == null)
            question.Answer.SetException(new IOException($"The file dialog cannot be shown: {SDL_GetError()}"));
        else
            question.Answer.SetResult(Marshal.PtrToStringUTF8((nint)paths[0]) is [_, ..] path ? path : null);
    }

    /// <summary>SDL reads the filter for as long as the dialog is open.</summary>
    sealed class Question : IDisposable
    {
        public Question(string kind, string extensions)
        {
            Filter->name = (byte*)Marshal.StringToCoTaskMemUTF8(kind);
            Filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8(extensions);
        }

        public SDL_DialogFileFilter* Filter { get; } =
            (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));

        public TaskCompletionSource<string?> Answer { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public void Dispose()
        {
            Marshal.FreeCoTaskMem((nint)Filter->name);
            Marshal.FreeCoTaskMem((nint)Filter->pattern);
            NativeMemory.Free(Filter);
        }
    }
}
