namespace Tarnwick.Engine;

/// <summary>Changes the picture of the camera on its object while it is enabled.</summary>
public abstract class ImageEffect : Component;
