using SkiaSharp;

namespace Veltria.Platform;

/// <summary>Takes pixels into the window's graphics away from the thread that draws the frames.</summary>
interface ITextureStream : IDisposable
{
    /// <summary>A texture of the pixels, ready to be drawn from once this returns; nothing if the stream is closed.</summary>
    GRBackendTexture? Upload(SKPixmap pixels);

    /// <summary>Frees a texture that was never taken up.</summary>
    void Delete(GRBackendTexture texture);

    /// <summary>Frees the pixels that a texture was made of, on the stream's own thread, in turn with its other work.</summary>
    void Free(IDisposable pixels);
}
