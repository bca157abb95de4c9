/*
 * Turns a frame's views, batches and masks into GL calls, keeping one GlTexture per texture and
 * one shader per mask count, with or without a picture, each made when first needed. The
 * constructor leaves one vertex array and its two buffers bound, and the drawing code relies on
 * that when it refills them. For each view the public Draw sets the scissor and clears if asked,
 * then passes the batches to the private Draw, which binds masks, shader and picture before its
 * one call. The GL context must be current throughout.
 */
using Silk.NET.OpenGL;
using Texture = Cutout.Texture;

namespace ScrumbleDorrin.Desktop;

/// <summary>Draws frames with OpenGL 3.3: one upload of the vertices, then one call a batch.</summary>
internal sealed unsafe class GlRenderer
{
    private readonly GL gl;
    private readonly Dictionary<Texture, GlTexture> textures = [];
    /// <summary>
    /// Indexed by mask count, 0 to MAX_NESTING inclusive, hence the extra row; the second index is
    /// 1 for textured.
    /// </summary>
    private readonly Shader?[,] shaders = new Shader?[Mask.MAX_NESTING + 1, 2];
    /// <summary>
    /// Scratch reused by each batch; only the first maskCount entries belong to the current one.
    /// </summary>
    private readonly Mask[] activeMasks = new Mask[Mask.MAX_NESTING];

    public int MaxTextureSize { get; }

    public int TextureCount => textures.Count;

    public IEnumerable<(Texture Texture, long Bytes)> TextureBytes => textures.Select(pair => (pair.Key, pair.Value.Bytes));

    public GlRenderer(GL gl)
    {
        this.gl = gl;
        MaxTextureSize = gl.GetInteger(GetPName.MaxTextureSize);
        gl.BindVertexArray(gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        // The attribute pointers capture the array buffer bound now, so they follow its binding.
        // The offsets fix ScreenVertex's layout: position at byte 0, corner at 8, colour at 16.
        Describe(0, 2, VertexAttribPointerType.Float, 0);
        Describe(1, 2, VertexAttribPointerType.Float, sizeof(Vector2));
        Describe(2, 4, VertexAttribPointerType.UnsignedByte, 2 * sizeof(Vector2));
        // Expects premultiplied colours: the source is added whole, and only what lies beneath is
        // scaled.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        // Rows of coverage textures are a byte a pixel, and need not start on four.
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
    }

    public void Prepare(Texture texture) => Bind(0, texture, wait: false);

    /// <summary>Deletes the copies of textures that have been freed or are resting, and says how many.</summary>
    public int FreeUnwantedTextures()
    {
        var freed = 0;
        foreach (var (texture, copy) in textures)
        {
            // A resting texture that is still alive gets a fresh copy from Bind if it is drawn
            // again.
            if (texture is { IsAlive: true, IsResting: false })
                continue;

            copy.Dispose();
            // Dictionary allows removal while it is being enumerated; adding here would throw.
            textures.Remove(texture);
            freed++;
        }

        return freed;
    }

    public void Draw(Frame frame, Vector2 pixelSize)
    {
        var letterbox = Screen.Letterbox(pixelSize);
        gl.Viewport((int)letterbox.X, (int)letterbox.Y, (uint)letterbox.Width, (uint)letterbox.Height);
        // Clearing obeys the scissor but not the viewport, so the last view's rectangle would keep
        // the black from reaching the bars.
        gl.Disable(EnableCap.ScissorTest);
        Clear(Colour.Black);
        gl.Enable(EnableCap.ScissorTest);
        gl.BufferData(BufferTargetARB.ArrayBuffer, frame.Vertices, BufferUsageARB.StreamDraw);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, frame.Indices, BufferUsageARB.StreamDraw);

        foreach (var view in frame.Views)
        {
            Confine(view.Area, letterbox);
            if (view.ClearColour is { } colour)
                Clear(colour);

            foreach (ref readonly var batch in frame.Batches.Slice(view.FirstBatch, view.BatchCount))
                Draw(batch, frame.Masks);
        }
    }

    /// <summary>Waits until the driver has drawn everything.</summary>
    public void Finish() => gl.Finish();

    /// <summary>RGBA bytes, bottom row first.</summary>
    public void ReadPixels(int width, int height, Span<byte> pixels) =>
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

    private void Draw(in Batch batch, ReadOnlySpan<Mask> masks)
    {
        var maskCount = 0;
        // Walks from the innermost mask out through its parents; past MAX_NESTING the outermost
        // are dropped.
        for (var mask = batch.Mask; mask != Mask.NONE && maskCount < Mask.MAX_NESTING; mask = masks[mask].Parent)
        {
            Bind(Shader.UnitOfMask(maskCount), masks[mask].Texture, wait: true);
            activeMasks[maskCount++] = masks[mask];
        }

        var textured = batch.Texture is not null;
        var shader = shaders[maskCount, textured ? 1 : 0] ??= new Shader(gl, maskCount, textured);
        // Uniforms go to the program in use, so this must precede SetMasks.
        shader.Use();
        if (maskCount > 0)
            shader.SetMasks(activeMasks.AsSpan(0, maskCount));

        Bind(0, batch.Texture, wait: true);
        if (batch.IsOpaque)
            gl.Disable(EnableCap.Blend);
        else
            gl.Enable(EnableCap.Blend);

        // With an index buffer bound, the pointer is a byte offset into it: first index 6 gives
        // 24.
        void* firstIndex = (void*)(batch.FirstIndex * sizeof(int));
        gl.DrawElements(PrimitiveType.Triangles, (uint)batch.IndexCount, DrawElementsType.UnsignedInt, firstIndex);
    }

    private void Bind(int unit, Texture? texture, bool wait)
    {
        // Null leaves the unit as it was: the untextured shader samples no picture, and SetMasks
        // flags a mask without a texture as fully covering.
        if (texture is not { IsAlive: true })
            return;

        // Both creating and binding a copy act on the active unit, so it is chosen first.
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        if (!textures.TryGetValue(texture, out var copy))
            textures[texture] = copy = new GlTexture(gl, texture);

        copy.Bind(wait);
    }

    // Each edge is rounded by itself, so that neighbouring views share it exactly.
    private void Confine(Rect area, Rect letterbox)
    {
        var origin = new Vector2(letterbox.X, letterbox.Y);
        var scale = new Vector2(letterbox.Width, letterbox.Height) / Screen.Size;
        // At a scale of 1.5, an edge at 101 lands on 152 for the views on both sides. Clamping
        // gives an area wholly off the screen a size of zero.
        var min = origin + Vector2.Round(Vector2.Clamp(new Vector2(area.X, area.Y), Vector2.Zero, Screen.Size) * scale);
        var max = origin + Vector2.Round(Vector2.Clamp(new Vector2(area.Right, area.Top), Vector2.Zero, Screen.Size) * scale);
        gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
    }

    private void Clear(Colour colour)
    {
        gl.ClearColor(colour.R, colour.G, colour.B, 1f);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private void Describe(uint attribute, int components, VertexAttribPointerType type, int offset)
    {
        // Colour bytes reach the shader as 0 to 1, so 51 becomes 0.2; floats pass unchanged.
        var normalised = type != VertexAttribPointerType.Float;
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(attribute, components, type, normalised, (uint)sizeof(ScreenVertex), (void*)offset);
    }
}
