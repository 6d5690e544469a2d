namespace Tarnwick.Content;

/// <summary>Lets the graphic beside it slowly brighten and dim.</summary>
public sealed class Pulse : Component
{
    protected override void OnFrame() => Get<UiGraphic>()!.Alpha = 0.75f + 0.25f * MathF.Sin(Time.RealSeconds * 3.5f);
}
