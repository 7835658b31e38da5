using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Veltria.Platform;

/// <summary>
/// Hands rasters to the driver on a thread of its own, through a second context that shares the window's textures. A software driver
/// takes a large picture into fresh memory, page by page, for milliseconds that would otherwise fall on the frame that first shows it,
/// as in a zoom that asks for finer pictures of a whole backdrop at once.
/// </summary>
sealed unsafe class TextureStream : ITextureStream
{
    const uint Texture2D = 0x0DE1, Rgba = 0x1908, Rgba8 = 0x8058, UnsignedByte = 0x1401;
    const uint UnpackRowLength = 0x0CF2, UnpackAlignment = 0x0CF5, MinFilter = 0x2801, MagFilter = 0x2800, Linear = 0x2601;

    /// <summary>As much as the driver copies in well under a millisecond, into fresh memory.</summary>
    const int StripBytes = 640 << 10;

    readonly nint window, context;
    readonly JobThread thread;

    readonly delegate* unmanaged<int, uint*, void> genTextures;
    readonly delegate* unmanaged<int, uint*, void> deleteTextures;
    readonly delegate* unmanaged<uint, uint, void> bindTexture;
    readonly delegate* unmanaged<uint, int, void> pixelStore;
    readonly delegate* unmanaged<uint, uint, int, void> textureParameter;
    readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> textureImage;
    readonly delegate* unmanaged<void> finish;
    readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> textureSubImage;

    TextureStream(SDL_Window* window, SDL_GLContextState* context)
    {
        (this.window, this.context) = ((nint)window, (nint)context);
        genTextures = (delegate* unmanaged<int, uint*, void>)Function("glGenTextures");
        deleteTextures = (delegate* unmanaged<int, uint*, void>)Function("glDeleteTextures");
        bindTexture = (delegate* unmanaged<uint, uint, void>)Function("glBindTexture");
        pixelStore = (delegate* unmanaged<uint, int, void>)Function("glPixelStorei");
        textureParameter = (delegate* unmanaged<uint, uint, int, void>)Function("glTexParameteri");
        textureImage = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Function("glTexImage2D");
        finish = (delegate* unmanaged<void>)Function("glFinish");
        textureSubImage = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Function("glTexSubImage2D");
        thread = new("Texture stream", () => MakeCurrent(this.context), () => MakeCurrent(0));
    }

    /// <summary>A stream beside the window's current context, or nothing where the driver will not share one.</summary>
    public static TextureStream? Open(SDL_Window* window, SDL_GLContextState* main)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        var context = SDL_GL_CreateContext(window);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        SDL_GL_MakeCurrent(window, main);
        if (context is null) return null;
        try
        {
            return new TextureStream(window, context);
        }
        catch (EntryPointNotFoundException)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }
    }

    static nint Function(string name) => SDL_GL_GetProcAddress(name) is not 0 and var address ? address : throw new EntryPointNotFoundException(name);

    /// <summary>Makes a texture of the pixels, and waits until the driver has them; nothing if that failed.</summary>
    public GRBackendTexture? Upload(SKPixmap pixels)
    {
        var (width, height, rowPixels, address) = (pixels.Width, pixels.Height, pixels.RowBytes / 4, pixels.GetPixels());
        var texture = thread.Await(() => MakeTexture(width, height, rowPixels, address), failed: 0u);
        return texture == 0 ? null : new GRBackendTexture(width, height, false, new GRGlTextureInfo(Texture2D, texture, Rgba8));
    }

    uint MakeTexture(int width, int height, int rowPixels, nint address)
    {
        uint name;
        genTextures(1, &name);
        bindTexture(Texture2D, name);
        textureParameter(Texture2D, MinFilter, (int)Linear);
        textureParameter(Texture2D, MagFilter, (int)Linear);
        pixelStore(UnpackAlignment, 4);
        pixelStore(UnpackRowLength, rowPixels);
        textureImage(Texture2D, 0, (int)Rgba8, width, height, 0, Rgba, UnsignedByte, null);
        // The driver holds one lock over all shared textures while it copies pixels in, and the window's context waits on it for any
        // texture of its own, such as the glyphs of a word: a large picture goes in by strips, so that the frame waits a strip at most.
        var rows = Math.Max(1, StripBytes / (rowPixels * 4));
        for (var y = 0; y < height; y += rows)
            textureSubImage(Texture2D, 0, 0, y, width, Math.Min(rows, height - y), Rgba, UnsignedByte, (void*)(address + (nint)y * rowPixels * 4));
        pixelStore(UnpackRowLength, 0);
        bindTexture(Texture2D, 0);
        // The window's context may draw from it as soon as this returns.
        finish();
        return name;
    }

    /// <summary>Frees a texture that was never handed to the window's drawing.</summary>
    public void Delete(GRBackendTexture texture)
    {
        var name = texture.GetGlTextureInfo().Id;
        texture.Dispose();
        // Once the stream is closed, its context and what it made are gone with the window's.
        thread.Post(() => DeleteTexture(name));
    }

    /// <summary>
    /// Giving a large block back to the system takes a while, which the frame need not wait for. It goes between one texture and the next,
    /// never beside one, so that the pictures of a zoom free their memory at the same point of their work in every run.
    /// </summary>
    public void Free(IDisposable pixels)
    {
        if (!thread.Post(pixels.Dispose)) pixels.Dispose();
    }

    void DeleteTexture(uint name) => deleteTextures(1, &name);

    void MakeCurrent(nint made) => SDL_GL_MakeCurrent((SDL_Window*)window, (SDL_GLContextState*)made);

    public void Dispose()
    {
        thread.Dispose();
        SDL_GL_DestroyContext((SDL_GLContextState*)context);
    }
}
