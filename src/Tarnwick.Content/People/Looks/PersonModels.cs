/*
 * Holds the fixed table of people, three men and three women, with each cut of top worn by one of
 * either sex. Every person has four outfits drawn from the shared palette above the list.
 * PersonModel derives hems and sleeve lengths from the values here, and OutfitPainter turns a
 * person and one outfit into a texture.
 */
namespace Tarnwick.Content;

/// <summary>The people of the town.</summary>
public static class PersonModels
{
    const uint Denim = 0x3F5F8C;
    const uint DarkDenim = 0x2B3A58;
    const uint Charcoal = 0x3A3D45;
    const uint Khaki = 0xB49A6C;
    const uint Olive = 0x66703F;
    /// <summary>
    /// The only shoe colour in the table that is pale enough for OutfitPainter to give it laces in
    /// the top's colour.
    /// </summary>
    const uint Cream = 0xEFE7D6;
    const uint Mustard = 0xE0A62F;
    const uint Brick = 0xBF4A36;
    const uint Teal = 0x23908C;
    /// <summary>
    /// OutfitPainter writes out the same value for the stripes of a shirt under a jacket, so a
    /// change here does not reach those.
    /// </summary>
    const uint Navy = 0x28436E;
    const uint Plum = 0x7C3F68;
    const uint Coral = 0xEC7B66;
    const uint Sky = 0x7DB2D9;
    const uint Leather = 0x7A4A2C;

    /// <summary>
    /// Outfit colours go by position: top, accent, trousers, shoes. All are plain uints, so two in
    /// the wrong order still compile. Striped shows on tee shirts and on the shirt under a jacket;
    /// the hoodie's painting does not read it.
    /// </summary>
    public static readonly IReadOnlyList<PersonModel> All =
    [
        new("Man01", IsWoman: false, HairStyle.Quiff, TopCut.Jacket)
        {
            // Skin, Hair, Eyes and Outfits are required. What else a person leaves out keeps its
            // default: Girth 1, no beard, long trousers.
            Skin = 0xE2A47E, Hair = 0x4E3220, Eyes = 0x3F6F96,
            Outfits =
            [
                new(Brick, Cream, DarkDenim, Cream), new(Leather, Cream, Denim, Charcoal),
                new(Navy, Mustard, Khaki, Leather), new(Olive, Cream, Charcoal, Leather, Striped: true),
            ],
        },
        new("Man02", IsWoman: false, HairStyle.Cropped, TopCut.Hoodie)
        {
            Skin = 0x8F5D3E, Hair = 0x211A18, Eyes = 0x47291A, HasBeard = true, Girth = 1.07f,
            Outfits =
            [
                new(Mustard, Charcoal, DarkDenim, Cream), new(Teal, Cream, Charcoal, Brick),
                new(Cream, Brick, Olive, Charcoal), new(Plum, Cream, Denim, Cream),
            ],
        },
        new("Man03", IsWoman: false, HairStyle.Cap, TopCut.TeeShirt)
        {
            Skin = 0xCB8B62, Hair = 0x3A2A20, Eyes = 0x4F6B3A, WearsShorts = true,
            Outfits =
            [
                new(Cream, Navy, Khaki, Navy, Striped: true), new(Sky, Cream, Charcoal, Brick),
                new(Coral, Cream, Navy, Cream), new(Charcoal, Mustard, Olive, Cream),
            ],
        },
        new("Girl01", IsWoman: true, HairStyle.Bob, TopCut.Jacket)
        {
            Skin = 0xE8B48C, Hair = 0x26202A, Eyes = 0x523422,
            Outfits =
            [
                new(Mustard, Cream, DarkDenim, Cream, Striped: true), new(Denim, Cream, Charcoal, Brick),
                new(Cream, Teal, Denim, Leather), new(Plum, Cream, Charcoal, Cream),
            ],
        },
        new("Girl02", IsWoman: true, HairStyle.Ponytail, TopCut.TeeShirt)
        {
            Skin = 0xEBB08E, Hair = 0xB0592A, Eyes = 0x3D8060,
            Outfits =
            [
                new(Teal, Cream, DarkDenim, Cream), new(Cream, Brick, Denim, Brick, Striped: true),
                new(Navy, Mustard, Khaki, Cream), new(Mustard, Cream, Charcoal, Cream),
            ],
        },
        new("Girl03", IsWoman: true, HairStyle.Bun, TopCut.Hoodie)
        {
            Skin = 0xAA714C, Hair = 0x2E1F1A, Eyes = 0x47291A, WearsShorts = true, Girth = 1.04f,
            Outfits =
            [
                new(Coral, Cream, Denim, Cream), new(Sky, Navy, Charcoal, Coral),
                new(Cream, Teal, DarkDenim, Teal), new(Olive, Cream, Khaki, Cream),
            ],
        },
    ];
}
