/*
 * Finishes a view's picture with one full-screen draw, whose shader variant is chosen by the flags
 * that VariantFor combines. Before it, Draw makes smaller, blurred copies of the picture for bloom
 * and for depth of field, and sets the globals of the effects that the view has. The two copies
 * live in sheets of their own because the last draw may need both, while the sheet between the
 * blur steps is mere scratch.
 */
namespace Tarnwick.Desktop;

/// <summary>Edge smoothing, depth of field, bloom and vignette, merged into one pass over the finished picture.</summary>
sealed class PostPass(Gpu gpu)
{
    /// <summary>
    /// Each is a bit of its own, so that they combine: bloom with vignette is 2 | 4 = 6.
    /// </summary>
    const int SmoothEdges = 1, Blooms = 2, Vignettes = 4, Defocuses = 8;

    /// <summary>Which parts of the pass the view needs; 0 when its picture is finished as it is.</summary>
    public static int VariantFor(View view) =>
        (view.IsScenic && Quality.Current.SmoothEdges ? SmoothEdges : 0)
        | (view.Effect<Bloom>() != null ? Blooms : 0)
        | (view.Effect<Vignette>() != null ? Vignettes : 0)
        | (view.Effect<DepthOfField>() != null ? Defocuses : 0);

    public void Draw(View view, ViewBuffers buffers, GpuTexture picture, in Canvas2D destination)
    {
        if (view.Effect<Bloom>() is { } bloom)
        {
            gpu.Globals.Set("uBloom", Blur(buffers, picture, Scratch.Bloom, divisor: 4, bloom.Threshold));
            gpu.Globals.Set("uBloomStrength", bloom.Intensity);
            gpu.Times.Mark(RenderPhase.Bloom);
        }

        if (view.Effect<DepthOfField>() is { } focus)
        {
            gpu.Globals.Set("uOutOfFocus", Blur(buffers, picture, Scratch.OutOfFocus, divisor: 2, threshold: 0));
            gpu.Globals.Set("uFocus", new Vector4(focus.FocusDistance, 1 / focus.Falloff, 0, 0));
            gpu.Times.Mark(RenderPhase.Focus);
        }

        if (view.Effect<Vignette>() is { } vignette)
            gpu.Globals.Set("uVignette", new Vector4(vignette.Intensity, vignette.ChromaticAberration, 0, 0));
        // Must follow the blurs, which leave uSource set to one of their own sheets.
        gpu.Globals.Set("uSource", picture);
        gpu.Device.Bind(destination);
        gpu.FullScreen("Post.frag", DrawState.Fill, VariantFor(view));
        gpu.Times.Mark(RenderPhase.Post);
    }

    GpuTexture Blur(ViewBuffers buffers, GpuTexture picture, Scratch use, int divisor, float threshold)
    {
        var (result, between) = (buffers.Sheet(use, divisor), buffers.Sheet(Scratch.Blurring, divisor));
        var size = result.Area.Size;
        gpu.Globals.Set("uThreshold", threshold);
        Run("Shrink.frag", picture, result, new Vector2(size.Z, size.W) / 4);
        // Blurs across into the second sheet, then down and back into the first, so that no sheet
        // is read while it is drawn into. The step grows with the divisor: 4/3 of size.Z for
        // bloom, 2/3 for focus.
        Run("Blur.frag", result.Texture, between, new Vector2(size.Z * divisor / 3, 0));
        Run("Blur.frag", between.Texture, result, new Vector2(0, size.W * divisor / 3));
        return result.Texture;
    }

    void Run(string fragmentFile, GpuTexture source, Sheet destination, Vector2 step)
    {
        gpu.Globals.Set("uSource", source);
        gpu.Globals.Set("uStep", new Vector4(step, 0, 0));
        gpu.Device.Bind(destination.Area);
        gpu.FullScreen(fragmentFile, DrawState.Fill);
    }
}
