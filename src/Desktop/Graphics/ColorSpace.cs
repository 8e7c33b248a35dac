namespace Torquin.Desktop.Graphics;

/// <summary>Colours as the shaders take them.</summary>
internal static class ColorSpace
{
    extension(Color color)
    {
        public Vector3 Rgb => new(color.R, color.G, color.B);

        /// <summary>As an amount of light, by the shaders' gamma of 2.</summary>
        public Vector3 Linear => color.Rgb * color.Rgb;
    }
}
