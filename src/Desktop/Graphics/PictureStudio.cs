/*
 * Turns queued requests for pictures of models into pixels in main memory. DrawRequested empties
 * the queue, and each picture goes through the same draw list and two targets: drawn multisampled,
 * resolved to one sample a pixel, read back, then corrected for its transparent background. The
 * targets are reused, so one picture must be read before the next is drawn.
 */
namespace Torquin.Desktop.Graphics;

/// <summary>Draws the <see cref="ModelPicture"/>s that have been asked for into their pixels.</summary>
internal sealed unsafe class PictureStudio
{
    private const float Margin = 1.06f;

    private readonly Gpu gpu;
    private readonly DrawList list;
    private readonly SurfacePass surfaces;
    private readonly RenderTarget samples = new(RenderTarget.Holds.Multisampled);
    private readonly RenderTarget resolved = new(RenderTarget.Holds.Color);

    public PictureStudio(Gpu gpu)
    {
        // Nothing here gathers lamps into this one, so it stays empty and the list and the pass
        // agree that no lamp reaches the model.
        var noLamps = new Lamps();
        (this.gpu, list, surfaces) = (gpu, new DrawList(gpu, noLamps), new SurfacePass(gpu, noLamps));
    }

    public void DrawRequested()
    {
        while (ModelPicture.Requested.TryDequeue(out ModelPicture? picture))
            Draw(picture);
    }

    private static Viewpoint Framing(Mesh mesh, ModelPicture picture)
    {
        Bounds seen = Bounds.Around([.. mesh.Positions.Select(position => picture.View.Inverted * position)]);
        float aspect = (float)picture.Width / picture.Height;
        // Twice the box's diagonal keeps the whole model between the eye and FarClip; the added
        // 0.01 keeps the distance above zero for a model without size.
        float distance = seen.Size.Length() * 2f + 0.01f;
        Vector3 eye = picture.View * (seen.Center + Vector3.Back * distance);
        // With an aspect of 2 and extents of 3 by 1, the width decides: 3 / 2 beats 1, giving 1.59
        // with the margin.
        float halfHeight = MathF.Max(seen.Extents.X / aspect, seen.Extents.Y) * Margin;
        return new Viewpoint(eye, picture.View, aspect, 0f, 0f, halfHeight) { FarClip = distance * 2f };
    }

    private void Draw(ModelPicture picture)
    {
        (Mesh mesh, Material[] materials) = picture.BuildModel();
        list.Clear();
        list.AddSections(mesh, materials, new Draw { Object = ObjectUniforms.At(Matrix4x4.Identity), Features = Features.Coverage });
        list.Finish();

        Viewpoint view = Framing(mesh, picture);
        samples.Bind(picture.Width, picture.Height);
        gpu.BeginPass(view.ViewProjection, default, Daylight.Studio(view));
        SurfacePass.Clear(Color.Clear);
        surfaces.DrawOpaque(list, pixelLamps: 2, beyond: null);
        surfaces.DrawBlended(list, pixelLamps: 2, beyond: null);
        // Multisampled pixels can't be read directly; this also leaves the resolved target bound
        // for ReadPixels.
        samples.CopyTo(resolved);

        fixed (Color32* pixels = picture.Pixels)
            Gl.ReadPixels(0, 0, picture.Width, picture.Height, Gl.Rgba, Gl.UnsignedByte, pixels);
        // Blending over clear left colours scaled by their alpha, so an alpha of 51 asks for a
        // factor of 5. Alpha 0 is skipped, having no finite factor.
        foreach (ref Color32 pixel in picture.Pixels.AsSpan())
            pixel = pixel.A == 0 ? pixel : ((Color)pixel).Shade((float)byte.MaxValue / pixel.A);
        picture.MarkChanged();
    }
}
