using Quillfen.Engine;
using Quillfen.Engine.Device;
using Quillfen.Engine.Imaging;
using Raylib_cs;
using Texture2D = Quillfen.Engine.Imaging.Texture2D;

namespace Quillfen.Desktop;

/// <summary>What the window gives the engine's device services: the clipboard, frame read-back and start-up links.</summary>
internal static class DesktopFacilities
{
    public static void Install(Runtime runtime, DesktopOptions options)
    {
        var device = runtime.Service<DeviceService>();
        device.Clipboard = new WindowClipboard();
        device.Language = options.Language;
        if (options.DeepLink is { } link) device.ReceiveDeepLink(link);
        if (options.InstallReferrer is { } referrer) device.ReceiveInstallReferrer(referrer);
        runtime.Service<ScreenCaptureService>().Reader = new BackBufferReader();
    }

    private sealed class WindowClipboard : IClipboard
    {
        public string Text
        {
            get => Raylib.GetClipboardText_() ?? "";
            set => Raylib.SetClipboardText(value);
        }
    }

    /// <summary>Reads the frame drawn so far, before the buffers swap.</summary>
    private sealed unsafe class BackBufferReader : IFrameReader
    {
        public Texture2D ReadFrame()
        {
            Image image = ReadBackBuffer();
            try
            {
                byte[] pixels = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4).ToArray();
                return new Texture2D(image.Width, image.Height, pixels);
            }
            finally
            {
                Raylib.UnloadImage(image);
            }
        }
    }

    /// <summary>
    /// The frame drawn so far as RGBA pixels, the pending draw batch flushed first; call before the buffers swap. The
    /// caller unloads the image.
    /// </summary>
    public static Image ReadBackBuffer()
    {
        Rlgl.DrawRenderBatchActive();
        Image image = Raylib.LoadImageFromScreen();
        if (image.Format != PixelFormat.UncompressedR8G8B8A8) Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        return image;
    }
}
