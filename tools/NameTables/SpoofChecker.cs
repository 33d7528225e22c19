/*
 * Wraps ICU's native spoof checker, which reduces a text to a skeleton that look-alike texts
 * share. Open creates the native checker, Skeleton queries it, and Dispose releases it, so no call
 * may follow Dispose. Each native call reports through a status that Check turns into an
 * exception.
 */
using System.Runtime.InteropServices;

namespace NameTables;

/// <summary>ICU 72's spoof checker, read once here so that the server never depends on one ICU version.</summary>
sealed partial class SpoofChecker : IDisposable
{
    const string Library = "libicui18n.so.72";
    readonly IntPtr _handle;

    SpoofChecker(IntPtr handle) => _handle = handle;

    public static SpoofChecker Open()
    {
        // ICU does nothing when handed a status that already holds a failure, so each call starts
        // from zero.
        var status = 0;
        var handle = NativeOpen(ref status);
        Check(status);
        return new SpoofChecker(handle);
    }

    public string Skeleton(string text)
    {
        // A skeleton longer than 64 UTF-16 units makes ICU report an overflow, a positive status,
        // so Check throws instead of a cut text being returned.
        var buffer = new char[64];
        var status = 0;
        var length = NativeSkeleton(_handle, 0, text, text.Length, buffer, buffer.Length, ref status);
        Check(status);
        return new string(buffer, 0, length);
    }

    public void Dispose() => NativeClose(_handle);

    // ICU reports failures as positive codes and warnings as negative ones.
    static void Check(int status)
    {
        if (status > 0)
            throw new InvalidOperationException("ICU error " + status);
    }

    [LibraryImport(Library, EntryPoint = "uspoof_open_72")]
    private static partial IntPtr NativeOpen(ref int status);

    [LibraryImport(Library, EntryPoint = "uspoof_getSkeleton_72", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int NativeSkeleton(IntPtr checker, uint type, string text, int length, [Out] char[] destination, int capacity, ref int status);

    [LibraryImport(Library, EntryPoint = "uspoof_close_72")]
    private static partial void NativeClose(IntPtr checker);
}
