using System.Runtime.CompilerServices;

namespace Tarnwick.Desktop;

/// <summary>Colours as the four bytes of a quad's vertex.</summary>
static class Rgba
{
    public static uint Pack(Color32 color) => Unsafe.BitCast<Color32, uint>(color);
}
