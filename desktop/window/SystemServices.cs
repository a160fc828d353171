/*
 * Wraps SDL's calls for the system in plain methods and bundles some of them into the
 * DesktopServices that For returns. The file dialog is the one service that answers later:
 * PickPicture returns at once, and Picked passes the result on through the stage's background
 * queue.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Postcard.Desktop;

/// <summary>What the operating system does for the game: clipboard, browser, file dialog and language.</summary>
static unsafe class SystemServices
{
    // The dialog reads its filter for as long as it is open, so it is never freed.
    static readonly SDL_DialogFileFilter* PictureFilter = NewFilter("JPEG, PNG", "jpg;jpeg;png");

    /// <summary>A tag such as "de" or "zh-TW".</summary>
    public static string LanguageTag
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            // A language without a country leaves a hyphen at the end, which is trimmed below:
            // "de-" becomes "de". With no locale the text is empty and the answer is "en".
            var tag = count > 0 ? $"{PtrToStringUTF8(locales[0]->language)}-{PtrToStringUTF8(locales[0]->country)}" : "";
            SDL_free(locales);
            return tag.TrimEnd('-') is { Length: > 1 } known ? known : "en";
        }
    }

    public static DesktopServices For(GameWindow window) => new()
    {
        CopyText = WriteClipboard,
        OpenUrl = address => SDL_OpenURL(address.AbsoluteUri),
        Quit = Stage.RequestQuit,
        PickPicture = (_, done) => PickPicture(window, done),
    };

    public static string ReadClipboard() => SDL_GetClipboardText() ?? "";

    public static void WriteClipboard(string text) => SDL_SetClipboardText(text);

    /// <summary>
    /// The handle keeps the callback from being collected while only native code refers to it.
    /// Picked frees it, so each dialog must get a handle of its own.
    /// </summary>
    static void PickPicture(GameWindow window, Action<string?> done) => SDL_ShowOpenFileDialog(
        &Picked, GCHandle.ToIntPtr(GCHandle.Alloc(done)), window.Handle, PictureFilter, 1, UserFolders.Pictures, false);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Picked(nint callback, byte** files, int filter)
    {
        var handle = GCHandle.FromIntPtr(callback);
        var done = (Action<string?>)handle.Target!;
        handle.Free();
        // A failed dialog gives no list, and a cancelled one gives a list whose first entry is
        // null. Either way the callback receives null.
        var path = files is null ? null : PtrToStringUTF8(files[0]);
        // SDL may call from another thread, so the callback is posted and not run here.
        Stage.Background.Post(() => done(path));
    }

    static SDL_DialogFileFilter* NewFilter(string name, string extensions)
    {
        var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filter->name = (byte*)Marshal.StringToCoTaskMemUTF8(name);
        filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8(extensions);
        return filter;
    }
}
