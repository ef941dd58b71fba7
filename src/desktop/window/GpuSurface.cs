/*
 * Batches triangles for SDL's renderer. Begin clears the frame, Triangle gathers vertices for as
 * long as the brush stays the same, and Flush sends them off when it changes or when Present ends
 * the frame. Textures are made at the first use of a picture and kept until that picture is
 * disposed of, the card is reset or the surface goes.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quorrel.Desktop;

/// <summary>Paints on the graphics card, one call for each stretch of shapes that share a brush.</summary>
public sealed unsafe class GpuSurface : ISurface, IPainter
{
    readonly SDL_Renderer* renderer;
    readonly Dictionary<Picture, nint> textures = [];
    readonly List<SDL_Vertex> vertices = [];
    /// <summary>
    /// The brush of all vertices still waiting, so it may change only after a flush.
    /// </summary>
    Brush current;

    GpuSurface(SDL_Renderer* renderer)
    {
        this.renderer = renderer;
        SDL_SetRenderTextureAddressMode(
            renderer, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP);
    }

    /// <summary>Linux emulates a card where there is none, which costs more time and memory than painting in software.</summary>
    public static bool CardPresent =>
        !OperatingSystem.IsLinux() || Directory.Exists("/dev/dri") || File.Exists("/dev/nvidiactl") || File.Exists("/dev/dxg");

    public static GpuSurface? TryCreate(SDL_Window* window)
    {
        // At default priority, a setting the user made in the environment wins.
        SDL_SetHintWithPriority(SDL_HINT_RENDER_VSYNC, "1"u8, SDL_HintPriority.SDL_HINT_DEFAULT);
        SDL_Renderer* renderer = SDL_CreateRenderer(window, (byte*)null);
        // SDL may settle for its own software renderer. That counts as failure here, and the null
        // lets GameWindow take a SoftwareSurface instead.
        if (renderer is not null && SDL_GetRendererName(renderer) != "software")
            return new GpuSurface(renderer);
        SDL_DestroyRenderer(renderer);
        return null;
    }

    public IPainter Begin(out Viewport viewport)
    {
        int width, height;
        SDL_GetRenderOutputSize(renderer, &width, &height);
        viewport = new Viewport(width, height);
        SDL_SetRenderDrawColor(renderer, 0, 0, 0, byte.MaxValue);
        // SDL clears the whole target, whatever clip the last flush left behind.
        SDL_RenderClear(renderer);
        return this;
    }

    public void Triangle(in Brush brush, in Corner a, in Corner b, in Corner c)
    {
        if (brush != current)
            Flush();
        current = brush;
        vertices.AddRange(ToVertex(a), ToVertex(b), ToVertex(c));
    }

    public void Parallelogram(in Brush brush, in Corner a, in Corner b, in Corner c)
    {
        Triangle(brush, a, b, c);
        // The fourth corner is a + c - b: from (0,0), (10,0) and (10,5) comes (0,5). It takes the
        // tint of a.
        Triangle(brush, a, c, new Corner(a.Position + c.Position - b.Position, a.Uv + c.Uv - b.Uv, a.Tint));
    }

    public void Present()
    {
        Flush();
        SDL_RenderPresent(renderer);
    }

    /// <summary>For when the card was reset, and has lost them.</summary>
    public void DropTextures()
    {
        // Release removes entries, so the loop runs over a copy of the keys.
        foreach (Picture picture in textures.Keys.ToArray())
            Release(picture);
    }

    public void Dispose()
    {
        // Textures belong to the renderer and must go first. This also unhooks the surface from
        // pictures that live on.
        DropTextures();
        SDL_DestroyRenderer(renderer);
    }

    static SDL_Vertex ToVertex(in Corner corner) => new()
    {
        position = new SDL_FPoint { x = corner.Position.X, y = corner.Position.Y },
        tex_coord = new SDL_FPoint { x = corner.Uv.X, y = corner.Uv.Y },
        color = new SDL_FColor { r = corner.Tint.X, g = corner.Tint.Y, b = corner.Tint.Z, a = corner.Tint.W },
    };

    void Flush()
    {
        // Nothing waits before the first shape or after a flush, and current may then hold no
        // picture to look up.
        if (vertices.Count == 0)
            return;
        SDL_Texture* texture = TextureOf(current.Picture);
        SDL_SetTextureBlendMode(
            texture, (SDL_BlendMode)(current.Additive ? SDL_BLENDMODE_ADD_PREMULTIPLIED : SDL_BLENDMODE_BLEND_PREMULTIPLIED));
        SDL_Rect clip = current.Clip.ToSdl();
        SDL_SetRenderClipRect(renderer, &clip);
        fixed (SDL_Vertex* first = CollectionsMarshal.AsSpan(vertices))
            SDL_RenderGeometry(renderer, texture, first, vertices.Count, null, 0);
        vertices.Clear();
    }

    SDL_Texture* TextureOf(Picture picture)
    {
        if (textures.TryGetValue(picture, out nint known))
            return (SDL_Texture*)known;
        SDL_Texture* texture = SDL_CreateTexture(
            renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC,
            picture.Width, picture.Height);
        // The pixels are uploaded once; later changes to the picture do not show until its texture
        // is dropped.
        SDL_UpdateTexture(texture, null, (nint)picture.Pixels, picture.Width * sizeof(uint));
        textures[picture] = (nint)texture;
        // Ties the texture's life to the picture's; Release unsubscribes, so a texture made anew
        // subscribes only once.
        picture.Disposing += Release;
        return texture;
    }

    void Release(Picture picture)
    {
        picture.Disposing -= Release;
        textures.Remove(picture, out nint texture);
        SDL_DestroyTexture((SDL_Texture*)texture);
    }
}
