namespace Tarnwick.Desktop;

/// <summary>What a view's working pictures hold.</summary>
enum Scratch
{
    Scene,
    NormalsCopy,
    Occlusion,
    Ambience,
    Blurring,
    Bloom,
    OutOfFocus,
}
