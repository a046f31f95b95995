/*
 * Shows the open-file dialog and brings its answer back to one of two callbacks. Show hands SDL a
 * handle to a new instance; OnAnswer recovers the instance from it, and Answer posts the outcome
 * through Runtime.Post. An instance serves a single answer, because its native memory is freed
 * then.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Wordwren.Desktop.Windowing;

/// <summary>The system's open-file dialog, whose answer may come on any thread.</summary>
internal sealed unsafe class FileDialog(Action<string?> picked, Action<string> failed)
{
    /// <summary>SDL reads the filter until it has answered, so it lives outside the managed heap.</summary>
    private readonly SDL_DialogFileFilter* filter =
        (SDL_DialogFileFilter*)NativeMemory.AllocZeroed((nuint)sizeof(SDL_DialogFileFilter));

    public static void Show(SDL_Window* window, string extensions, Action<string?> picked, Action<string> failed)
    {
        var dialog = new FileDialog(picked, failed);
        dialog.filter->name = dialog.filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8(extensions);
        // The GCHandle keeps the dialog from being collected while only native code refers to it.
        SDL_ShowOpenFileDialog(
            &OnAnswer, GCHandle.ToIntPtr(GCHandle.Alloc(dialog)), window, dialog.filter, 1, (byte*)null, false);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnAnswer(IntPtr state, byte** files, int filterIndex)
    {
        var handle = GCHandle.FromIntPtr(state);
        ((FileDialog)handle.Target!).Answer(files);
        handle.Free();
    }

    private void Answer(byte** files)
    {
        // A null list means an error; a list whose first entry is null means that nothing was
        // chosen, and picked then gets null.
        var error = files is null ? SDL_GetError() ?? "" : null;
        var path = files is null ? null : Marshal.PtrToStringUTF8((IntPtr)files[0]);
        // Name and pattern share this one string, so it is freed once.
        Marshal.FreeCoTaskMem((IntPtr)filter->pattern);
        NativeMemory.Free(filter);
        Runtime.Post(error is null ? () => picked(path) : () => failed(error));
    }
}
