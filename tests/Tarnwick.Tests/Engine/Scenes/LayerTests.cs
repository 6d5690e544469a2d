/*
 * Checks that Layers numbers declared names consecutively in the order of declaration, even when
 * parallel lookups ask for them from the last to the first.
 */
namespace Tarnwick.Tests;

public class LayerTests
{
    [Fact]
    public void DeclaredNamesAreNumberedInTheirOrderWhicheverThreadAsksFirst()
    {
        int known = Layers.Named("Declared before");
        string[] names = ["Declared north", "Declared before", "Declared east", "Declared south"];
        Layers.Declare(names);

        var numbers = new int[names.Length];
        Parallel.For(0, names.Length, i => numbers[^(i + 1)] = Layers.Named(names[^(i + 1)]));

        // The name known beforehand keeps its number and uses up none: if known were 8, the array
        // would hold 9, 8, 10, 11 and the later name would get 12.
        Assert.Equal([known + 1, known, known + 2, known + 3], numbers);
        Assert.Equal(known + 4, Layers.Named("Declared later"));
    }
}
