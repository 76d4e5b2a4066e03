/*
 * Wraps the OpenGL objects that the stage renderer draws with: each is made in a constructor and
 * deleted in Dispose. GlMesh joins a vertex array to its two buffers, GlTexture holds a colour
 * image, and GlTarget builds a framebuffer around a GlTexture and shows the result to Skia as an
 * image. The renderer binds a target, then binds textures and draws meshes into it. The calls act
 * on the current GL context, and the constructors leave their objects bound.
 */
using Harvostel.Engine.Drawing;
using Harvostel.Engine.Stage;
using Silk.NET.OpenGL;

namespace Harvostel.Desktop.Graphics;

internal sealed class GlMesh : IDisposable
{
    /// <summary>
    /// Floats per vertex attribute, indexed by shader location. They must follow the field order of
    /// Vertex: the byte offsets come out as 0, 12, 24, 40 and 48.
    /// </summary>
    private static readonly int[] AttributeSizes = [3, 3, 4, 2, 1];

    private readonly GL gl;
    private readonly uint array, vertices, indices, count;

    public unsafe GlMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        (array, vertices, indices, count) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), (uint)mesh.Indices.Length);
        // The vertex array comes first because it records the index buffer and the attribute
        // layout bound after it; Draw then has nothing else to bind.
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        int offset = 0;
        // The offset grows by the attribute just set up before i moves on, so location 1 starts at
        // 3 * 4 = 12 bytes.
        for (uint i = 0; i < AttributeSizes.Length; offset += AttributeSizes[i++] * sizeof(float))
        {
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribPointer(i, AttributeSizes[i], VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)offset);
        }
    }

    /// <summary>
    /// Overwrites the vertices alone. The indices and their count stay, so the new vertices must
    /// keep the mesh's number and order.
    /// </summary>
    public void Replace(ReadOnlySpan<Vertex> bent)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, bent, BufferUsageARB.StreamDraw);
    }

    public unsafe void Draw()
    {
        gl.BindVertexArray(array);
        gl.DrawElements(PrimitiveType.Triangles, count, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffers([vertices, indices]);
    }
}

internal sealed class GlTexture : IDisposable
{
    private readonly GL gl;

    /// <summary>
    /// Zero for the pixels only reserves storage, as GlTarget does. The unpack buffer must be
    /// unbound, or OpenGL would read the pointer as an offset into it.
    /// </summary>
    public unsafe GlTexture(GL gl, SKSizeI size, nint pixels)
    {
        this.gl = gl;
        (Handle, Bytes) = (gl.GenTexture(), 4L * size.Width * size.Height);
        Bind();
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)size.Width,
            (uint)size.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels);
        // OpenGL's default filter expects mipmaps, and a texture without them would count as
        // incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
    }

    public uint Handle { get; }
    public long Bytes { get; private set; }

    /// <summary>
    /// A picture without a natural size counts as 256 by 256, so a scale of 2 gives 512 by 512:
    /// 1,048,576 bytes, or 1,398,101 with the smaller levels.
    /// </summary>
    public static GlTexture From(GL gl, Picture picture, float scale)
    {
        var natural = picture.NaturalSize ?? new SKSize(256, 256);
        var size = new SKSize(natural.Width * scale, natural.Height * scale).ToSizeI();
        using var image = picture.Rasterise(natural, size.Width, size.Height);
        using var pixels = image.PeekPixels();
        var texture = new GlTexture(gl, size, pixels.GetPixels());
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapNearest);
        // The smaller levels add a third.
        texture.Bytes += texture.Bytes / 3;
        return texture;
    }

    public void Bind()
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    public void Dispose() => gl.DeleteTexture(Handle);
}

/// <summary>A colour texture with a depth buffer, which Skia can draw as an image.</summary>
internal sealed class GlTarget : IDisposable
{
    private readonly GL gl;
    private readonly GlTexture colour;
    private readonly uint frame, depth;

    public GlTarget(GL gl, GRContext skia, SKSizeI size)
    {
        this.gl = gl;
        (colour, frame, depth) = (new GlTexture(gl, size, 0), gl.GenFramebuffer(), gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent24, (uint)size.Width, (uint)size.Height);
        Bind();
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, colour.Handle, 0);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, depth);
        using var texture = new GRBackendTexture(size.Width, size.Height, false,
            new GRGlTextureInfo((uint)GLEnum.Texture2D, colour.Handle, (uint)GLEnum.Rgba8));
        // FromTexture only borrows the texture, so this class still has to delete it. BottomLeft
        // tells Skia that OpenGL's first row is the lowest one.
        Image = SKImage.FromTexture(skia, texture, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    public SKImage Image { get; }
    /// <summary>
    /// The depth buffer is counted as being as large as the colour, at four bytes a pixel.
    /// </summary>
    public long Bytes => 2 * colour.Bytes;

    public void Bind() => gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);

    public void Dispose()
    {
        Image.Dispose();
        gl.DeleteFramebuffer(frame);
        gl.DeleteRenderbuffer(depth);
        colour.Dispose();
    }
}
