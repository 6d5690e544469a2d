namespace Tarnwick.Desktop;

/// <summary>What a view's working pictures hold.</summary>
enum Scratch
{
    Scene,
    NormalsCopy,
    Ambience,
    AmbienceWithLights,
    Blurring,
    Bloom,
    OutOfFocus,
}
