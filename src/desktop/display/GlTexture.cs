using Silk.NET.OpenGL;
using Texture = Cutout.Texture;

namespace ScrumbleDorrin.Desktop;

/// <summary>The graphics card's copy of a texture.</summary>
internal sealed class GlTexture : ITextureTarget, IDisposable
{
    private const TextureTarget TARGET = TextureTarget.Texture2D;

    /// <summary>Holds the finer level until the picture is drawn at under 60% of its size: sharper, and still smooth.</summary>
    private const float LEVEL_BIAS = -0.25f;

    private readonly GL gl;
    private readonly Texture source;
    private readonly uint handle;
    private (int Width, int Height) size;

    /// <summary>What the driver holds for this texture, its halvings included.</summary>
    public long Bytes
    {
        get
        {
            long bytes = 0;
            var (width, height) = size;
            for (var level = 0; level <= source.Reductions && width > 0; level++)
            {
                bytes += (long)width * height * BytesPerPixel;
                if (width == 1 && height == 1)
                    break;

                (width, height) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
            }

            return bytes;
        }
    }

    public GlTexture(GL gl, Texture source)
    {
        this.gl = gl;
        this.source = source;
        handle = gl.GenTexture();
        gl.BindTexture(TARGET, handle);
        // Blending two levels would double what software GL pays for every pixel.
        Set(TextureParameterName.TextureMinFilter, source.Reductions > 0 ? GLEnum.LinearMipmapNearest : GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, source.RepeatsX ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, source.RepeatsY ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(TARGET, TextureParameterName.TextureMaxLevel, source.Reductions);
        gl.TexParameter(TARGET, TextureParameterName.TextureLodBias, LEVEL_BIAS);
        if (source.IsCoverage)
        {
            // Drawn as premultiplied white, every channel is the coverage.
            Span<int> white = [(int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red];
            gl.TexParameter(TARGET, TextureParameterName.TextureSwizzleRgba, white);
        }
    }

    private InternalFormat InternalFormat => source.IsCoverage ? InternalFormat.R8 : InternalFormat.Rgba8;

    private PixelFormat Format => source.IsCoverage ? PixelFormat.Red : PixelFormat.Rgba;

    private int BytesPerPixel => source.IsCoverage ? 1 : PixelTexture.BYTES_PER_PIXEL;

    /// <summary>Binds the texture to the active unit, brought up to date.</summary>
    public void Bind(bool wait)
    {
        gl.BindTexture(TARGET, handle);
        source.SendChanges(this, wait);
    }

    public unsafe void Write(int width, int height, int firstRow, ReadOnlySpan<byte> rows)
    {
        if (size != (width, height))
        {
            size = (width, height);
            gl.TexImage2D(TARGET, 0, InternalFormat, (uint)width, (uint)height, 0, Format, PixelType.UnsignedByte, null);
        }

        var rowCount = (uint)(rows.Length / (width * BytesPerPixel));
        gl.TexSubImage2D(TARGET, 0, 0, firstRow, (uint)width, rowCount, Format, PixelType.UnsignedByte, rows);
        if (source.Reductions > 0)
            gl.GenerateMipmap(TARGET);
    }

    public void Dispose() => gl.DeleteTexture(handle);

    private void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TARGET, name, (int)value);
}
