using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace ScrumbleDorrin.Desktop;

/// <summary>The one unlit shader, compiled for a number of masks and with or without a texture.</summary>
internal sealed class Shader
{
    private const string VERTEX_SOURCE = """
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 corner;
        layout(location = 2) in vec4 colour;
        out vec2 uv;
        out vec4 tint;
        #if MASKS > 0
        uniform vec4 masks[MASKS * 5];
        out vec2 inMask[MASKS];
        #endif

        void main()
        {
            gl_Position = vec4(position * 2.0 / SCREEN - 1.0, 0.0, 1.0);
            uv = vec2(corner.x, 1.0 - corner.y); // Textures are stored top row first.
            tint = colour;
        #if MASKS > 0
            for (int i = 0; i < MASKS; i++)
                inMask[i] = mat2(masks[i * 5].xy, masks[i * 5].zw) * position + masks[i * 5 + 1].xy;
        #endif
        }
        """;

    private const string FRAGMENT_SOURCE = """
        in vec2 uv;
        in vec4 tint;
        out vec4 result;
        uniform sampler2D picture;
        #if MASKS > 0
        uniform vec4 masks[MASKS * 5];
        uniform sampler2D shapes[MASKS];
        in vec2 inMask[MASKS];

        float coverage(sampler2D shape, int i)
        {
            vec2 point = inMask[i];
            vec4 flags = masks[i * 5 + 1], area = masks[i * 5 + 2], from = masks[i * 5 + 3], to = masks[i * 5 + 4];
            vec2 p = clamp(point, 0.0, 1.0);
            vec2 sliced = min(p, from.xy) / max(from.xy, 1e-6) * to.xy
                + (clamp(p, from.xy, from.zw) - from.xy) / max(from.zw - from.xy, 1e-6) * (to.zw - to.xy)
                + (max(p, from.zw) - from.zw) / max(1.0 - from.zw, 1e-6) * (1.0 - to.zw);
            vec2 at = area.xy + sliced * area.zw;
            vec2 inside = clamp(min(point, 1.0 - point) / max(fwidth(point), 1e-6) + 0.5, 0.0, 1.0);
            float alpha = max(texture(shape, vec2(at.x, 1.0 - at.y)).a, flags.w) * inside.x * inside.y;
            return abs(flags.z - alpha);
        }
        #endif

        void main()
        {
            result = tint;
        #if TEXTURED
            result *= texture(picture, uv);
        #endif
        """;

    private readonly GL gl;
    private readonly uint program;
    private readonly int masksLocation;

    public Shader(GL gl, int maskCount, bool textured)
    {
        this.gl = gl;
        var header = $"""
            #version 330 core
            #define MASKS {maskCount}
            #define TEXTURED {(textured ? 1 : 0)}
            #define SCREEN vec2({Screen.WIDTH}, {Screen.HEIGHT})

            """;
        // Written out, because an array of samplers takes only constant indices.
        var masking = string.Concat(Enumerable.Range(0, maskCount).Select(i => $"result *= coverage(shapes[{i}], {i});"));

        program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, header + VERTEX_SOURCE);
        Attach(ShaderType.FragmentShader, $"{header}{FRAGMENT_SOURCE}\n{masking}}}");
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw Refusal(gl.GetProgramInfoLog(program));

        Use();
        masksLocation = gl.GetUniformLocation(program, "masks");
        for (var i = 0; i < maskCount; i++)
            gl.Uniform1(gl.GetUniformLocation(program, $"shapes[{i}]"), UnitOfMask(i));
    }

    /// <summary>Texture unit 0 holds the picture.</summary>
    public static int UnitOfMask(int slot) => slot + 1;

    public void Use() => gl.UseProgram(program);

    public void SetMasks(ReadOnlySpan<Mask> masks)
    {
        const int VECTORS_PER_MASK = 5;
        Span<Vector4> values = stackalloc Vector4[masks.Length * VECTORS_PER_MASK];
        for (var i = 0; i < masks.Length; i++)
        {
            var (texture, uv, toBox, boxMiddle, spriteMiddle, inverted, _) = masks[i];
            ReadOnlySpan<Vector4> packed =
            [
                new(toBox.M11, toBox.M12, toBox.M21, toBox.M22),
                new(toBox.M31, toBox.M32, inverted ? 1f : 0f, texture is null ? 1f : 0f),
                new(uv.X, uv.Y, uv.Width, uv.Height),
                new(boxMiddle.X, boxMiddle.Y, boxMiddle.Right, boxMiddle.Top),
                new(spriteMiddle.X, spriteMiddle.Y, spriteMiddle.Right, spriteMiddle.Top),
            ];
            packed.CopyTo(values[(i * VECTORS_PER_MASK)..]);
        }

        gl.Uniform4(masksLocation, MemoryMarshal.Cast<Vector4, float>((ReadOnlySpan<Vector4>)values));
    }

    private static DesktopException Refusal(string log) =>
        new($"The graphics driver refused the game's shader; update the driver ({log.ReplaceLineEndings(" ").Trim()}).");

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Refusal(gl.GetShaderInfoLog(shader));

        gl.AttachShader(program, shader);
        gl.DeleteShader(shader);
    }
}
