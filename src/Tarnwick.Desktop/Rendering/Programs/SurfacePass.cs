namespace Tarnwick.Desktop;

/// <summary>The jobs for which a shader's surface code is wrapped.</summary>
enum SurfacePass
{
    Geometry,
    Forward,
    Shadow,
    Decal,
    Projector,
    Sky,
}
