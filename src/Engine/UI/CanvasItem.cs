namespace Engine.UI;

/// <summary>A graphic with what it inherits: opacity, a clip in pixels, and the ray caster that finds it, if the pointer can.</summary>
public readonly record struct CanvasItem(Graphic Graphic, float Alpha, Rect? Clip, Raycaster? Raycaster);
