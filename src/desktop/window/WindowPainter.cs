using SDL;
using static SDL.SDL3;

namespace Vellmarch.Desktop;

/// <summary>Shows draw lists in a window.</summary>
internal sealed unsafe class WindowPainter : IDisposable
{
    private readonly Window window;
    private readonly SDL_Renderer* renderer;
    private readonly Atlas atlas;
    private readonly Batcher batcher;
    private Letterbox box;
    private Color background;
    private int painted;

    /// <param name="paced">Waits for the display before showing a picture.</param>
    /// <param name="first">The first picture to be painted, whose sprites are rasterised while the device starts.</param>
    public WindowPainter(Window window, bool paced = true, DrawList? first = null)
    {
        this.window = window;
        NativeHeap.Settle();
        // Pages are made once the device is there; rasters need none.
        atlas = new Atlas((width, height) => new Texture(renderer, width, height));
        batcher = new Batcher(atlas);
        if (first != null)
            batcher.Foresee(first, window.Letterbox.Size);
        renderer = SDL_CreateRenderer(window.Handle, (byte*)null);
        WindowException.Unless(renderer != null, "draw in the window");
        SDL_SetRenderVSync(renderer, paced ? 1 : 0);
        Log.Info($"Drawing with {DrawnBy}");
    }

    public string DrawnBy => $"{SDL_GetRendererName(renderer)} on {SDL_GetCurrentVideoDriver()}";

    public void Paint(DrawList list)
    {
        (box, background) = (window.Letterbox, list.Background);
        batcher.Build(list, box.Size);
        Submit();
        // Making a shared page zeroes all of it, which would hold back the first picture; and a first screen's few
        // large pictures often take pages of their own. So the first is made once that picture is up, unless it needed one.
        if (painted < 2 && ++painted == 2)
            atlas.Open(box.PixelsPerUnit);
    }

    /// <summary>Starts rasterising in the background what a picture to come will show.</summary>
    public void Foresee(DrawList list) => batcher.Foresee(list, window.Letterbox.Size);

    public void AwaitForeseen() => batcher.AwaitForeseen();

    /// <summary>Hands the latest picture's vertices to the device, and shows them.</summary>
    public void Submit()
    {
        SDL_SetRenderDrawColorFloat(renderer, 0, 0, 0, 1);
        SDL_RenderClear(renderer);
        var viewport = new SDL_Rect
        {
            x = (int)box.Corner.X,
            y = (int)box.Corner.Y,
            w = (int)box.Size.X,
            h = (int)box.Size.Y,
        };
        SDL_SetRenderViewport(renderer, &viewport);
        SDL_SetRenderDrawColorFloat(renderer, background.R, background.G, background.B, 1);
        SDL_RenderFillRect(renderer, null);
        fixed (ScreenVertex* vertices = batcher.Vertices)
        {
            foreach ((ITexture texture, int start, int count) in batcher.Batches)
                SDL_RenderGeometry(renderer, ((Texture)texture).Handle, (SDL_Vertex*)vertices + start, count, null, 0);
        }
        SDL_RenderPresent(renderer);
    }

    /// <summary>Returns when the device has drawn all that it was given, by asking it for a pixel.</summary>
    public void AwaitDevice()
    {
        var pixel = new SDL_Rect { w = 1, h = 1 };
        SDL_DestroySurface(SDL_RenderReadPixels(renderer, &pixel));
    }

    /// <summary>The graphics device was reset and has lost its textures.</summary>
    public void ForgetTextures() => atlas.Clear();

    public void Dispose()
    {
        atlas.Clear();
        SDL_DestroyRenderer(renderer);
    }

    private sealed class Texture : ITexture
    {
        public Texture(SDL_Renderer* renderer, int width, int height)
        {
            Handle = SDL_CreateTexture(
                renderer,
                SDL_PIXELFORMAT_RGBA32,
                SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC,
                width,
                height
            );
            WindowException.Unless(Handle != null, "make a texture");
            SDL_SetTextureBlendMode(Handle, (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        }

        public SDL_Texture* Handle { get; }

        public void Write(int x, int y, Raster raster)
        {
            var area = new SDL_Rect
            {
                x = x,
                y = y,
                w = raster.Width,
                h = raster.Height,
            };
            fixed (uint* pixels = raster.Pixels)
                SDL_UpdateTexture(Handle, &area, (nint)pixels, raster.Info.RowBytes);
        }

        public void Dispose() => SDL_DestroyTexture(Handle);
    }
}
