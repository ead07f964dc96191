using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Rukomo.Desktop;

/// <summary>Shares by offering the picture and the message on the clipboard; the program that pastes takes whichever it can use.</summary>
sealed unsafe class ClipboardSharing(IFolder dataFolder) : ISharing
{
    const string PictureType = "image/png";
    static readonly string[] TextTypes = ["text/plain;charset=utf-8", "text/plain", "UTF8_STRING"];

    public void Share(Sharable content, Action<bool> done)
    {
        // A page shipped with the game is of no use to whoever gets the message.
        var text = Encoding.UTF8.GetBytes(WebAddress.Parse(content.Address) is { } link ? $"{content.Message} {link.AbsoluteUri}" : content.Message);
        var offer = TextTypes.ToDictionary(type => type, _ => Pinned(text));
        try
        {
            if (content.PicturePath is { } path)
                offer[PictureType] = Pinned(dataFolder.Read(path));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            done(false);
            return;
        }
        done(Offer(offer));
    }

    /// <summary>A copy that stays where it is, with a zero after it for systems that read text up to one.</summary>
    static byte[] Pinned(byte[] bytes)
    {
        var copy = GC.AllocateArray<byte>(bytes.Length + 1, pinned: true);
        bytes.CopyTo(copy, 0);
        return copy;
    }

    static bool Offer(Dictionary<string, byte[]> offer)
    {
        nint[] types = [.. offer.Keys.Select(Marshal.StringToCoTaskMemUTF8)];
        bool accepted;
        fixed (nint* first = types)
            accepted = SDL_SetClipboardData(&Serve, &Forget, GCHandle.ToIntPtr(GCHandle.Alloc(offer)), (byte**)first, (nuint)types.Length);
        Array.ForEach(types, Marshal.FreeCoTaskMem);
        return accepted;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static nint Serve(nint handle, byte* type, nuint* size)
    {
        var offer = (Dictionary<string, byte[]>)GCHandle.FromIntPtr(handle).Target!;
        var bytes = offer.GetValueOrDefault(Marshal.PtrToStringUTF8((nint)type) ?? "");
        *size = bytes is null ? 0 : (nuint)bytes.Length - 1;
        return bytes is null ? 0 : Marshal.UnsafeAddrOfPinnedArrayElement(bytes, 0);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Forget(nint handle) => GCHandle.FromIntPtr(handle).Free();
}
