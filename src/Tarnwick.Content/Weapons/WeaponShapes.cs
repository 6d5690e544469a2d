/*
 * Describes each weapon as a chain of slabs, blocks and rods in centimetres, given as distance
 * ahead and height. Every call returns a new SideView, from which callers take a mesh, an icon or
 * both, so a changed number alters the model and its icon together. Other code repeats some
 * positions found here, such as the ends of barrels and of the rocket's nozzle, and has to be kept
 * in step. Detail is the exception to both habits: it works in metres and leaves the icon alone.
 */
namespace Tarnwick.Content;

/// <summary>The drawings of all weapons. Hand-held ones have their origin in the middle of the grip.</summary>
static class WeaponShapes
{
    /// <summary>
    /// These colours tint the model and also set the greys of the icons: SideView.Paint reads just
    /// the red channel, so a colour with more red gives a lighter part.
    /// </summary>
    public static readonly Color Steel = Color.Hex(0xA3AAB3);
    public static readonly Color Iron = Color.Hex(0x4A5058);
    public static readonly Color Rubber = Color.Hex(0x24262B);
    public static readonly Color Olive = Color.Hex(0x5C6B3F);
    public static readonly Color Warning = Color.Hex(0xF2B02E);
    public static readonly Color Red = Color.Hex(0xD8372B);

    static readonly Color Wood = Color.Hex(0x94562B);
    static readonly Color Orange = Color.Hex(0xEE7420);

    /// <summary>
    /// The material is white, so that the hues of the parts come from the tints in their meshes and
    /// one material serves them all.
    /// </summary>
    public static Material Paint { get; } = Materials.Lit(Color.White, gloss: 0.45f, metallic: 0.15f);

    /// <summary>
    /// The barrel lies at a height of 7.3 and ends at 19; HandWeapons puts the muzzle on that line,
    /// at 24.
    /// </summary>
    public static SideView Pistol() => new SideView()
        .Slab(Wood, 3.6f, (-5, -7), (-2.4f, 4), (3.4f, 4), (1, -7))
        .Slab(Iron, 1.2f, (2.6f, 0), (8.6f, 0), (9.8f, 4), (8.6f, 4), (7.8f, 1.1f), (2.8f, 1.1f))
        .Slab(Iron, 3.2f, (-5.4f, 5.4f), (16, 5.4f), (16, 3.6f), (-3, 3.6f))
        .Rod(Rubber, 17, 19, 7.3f, 1)
        .Slab(Steel, 3.4f, (-4.6f, 5.4f), (-3.8f, 9.4f), (17.6f, 9.4f), (18, 5.4f))
        .Block(Rubber, 1.8f, -3, 9.4f, -1.6f, 10.3f)
        .Block(Rubber, 0.7f, 15.4f, 9.4f, 16.8f, 10.3f);

    /// <summary>
    /// The steel plate is 4.9 wide on a body of 4.6, so it stands out by 0.15 on each side; at
    /// equal widths the faces would coincide and flicker. The barrel, at height 7.5, sets the
    /// height of the muzzle point in HandWeapons.
    /// </summary>
    public static SideView SubmachineGun() => new SideView()
        .Block(Iron, 2.4f, -1.4f, -17, 2, -5)
        .Slab(Rubber, 3.8f, (-3.2f, -6), (-2.4f, 4), (3.2f, 4), (2.8f, -6))
        .Slab(Iron, 1.2f, (3, 0), (9, 0), (10, 4), (8.8f, 4), (8.2f, 1.1f), (3, 1.1f))
        .Rod(Steel, 19, 28, 7.5f, 1.1f)
        .Rod(Rubber, 18, 21.5f, 7.5f, 2)
        .Slab(Iron, 4.6f, (-12, 4), (-12, 9.4f), (-10.5f, 10.8f), (18, 10.8f), (19, 9), (19, 4))
        .Block(Steel, 4.9f, -7, 7.4f, 9, 9.2f)
        .Block(Rubber, 5.2f, 11, 3.2f, 18, 7)
        .Block(Rubber, 2, -10, 10.8f, -8, 12.8f)
        .Block(Rubber, 2, 15, 10.8f, 17, 12.8f);

    /// <summary>
    /// The barrel's height of 6 and its end at 63 go with the muzzle point at 70 in HandWeapons.
    /// </summary>
    public static SideView Rifle() => new SideView()
        .Slab(Wood, 4, (-29, -5), (-29, 6), (-15, 6.4f), (-7, 8), (-7, 3.4f))
        .Slab(Rubber, 3.4f, (-5, -7), (-2, 3), (3, 3), (-0.5f, -7.5f))
        .Slab(Iron, 1.2f, (2, -0.5f), (10, -0.5f), (10, 3), (9, 3), (9, 0.6f), (2.2f, 0.6f))
        .Slab(Iron, 3, (11, 3), (18, 3), (19, -5), (23, -13), (17, -16), (12.4f, -7))
        .Rod(Iron, 38, 60, 6, 1)
        .Rod(Rubber, 57, 63, 6, 1.5f)
        .Rod(Iron, 36, 48, 8.6f, 0.9f)
        .Slab(Steel, 4.2f, (-7, 3), (-7, 8), (-4, 10), (22, 10), (22, 3))
        .Slab(Wood, 4.8f, (22, 1.6f), (22, 9.8f), (39, 9.4f), (39, 3))
        .Slab(Rubber, 1, (53, 6), (54.4f, 11.6f), (55.8f, 11.6f), (56.4f, 6));

    /// <summary>
    /// Three sticks of radius 2.2 stand 4.2 apart and so overlap by 0.2, which leaves no slit
    /// between them. The straps reach 6.7 up and down, just past the outer sticks at 6.4.
    /// </summary>
    public static SideView Bomb() => new SideView()
        .Rod(Red, -9, 9, -4.2f, 2.2f)
        .Rod(Red, -9, 9, 0, 2.2f)
        .Rod(Red, -9, 9, 4.2f, 2.2f)
        .Block(Rubber, 5, -6.6f, -6.7f, -4.8f, 6.7f)
        .Block(Rubber, 5, 4.8f, -6.7f, 6.6f, 6.7f)
        .Block(Rubber, 7, -3.4f, -3, 3.4f, 3)
        .Block(Warning, 7.4f, -2.2f, -1.2f, 2.2f, 1.6f)
        .Slab(Steel, 0.6f, (0, 6), (2, 11.5f), (2.8f, 11.3f), (0.9f, 6));

    public static SideView Detonator() => new SideView()
        .Block(Steel, 0.7f, 2, 7, 2.8f, 17)
        .Block(Red, 2.6f, -2.4f, 7, 0.6f, 9)
        .Slab(Warning, 3.8f, (-2.6f, -6), (-3.6f, 5.6f), (-3, 7), (3.2f, 7), (3.8f, 5.6f), (2.8f, -6))
        .Block(Rubber, 4.1f, -2.2f, 2, 2.4f, 5.2f)
        .Block(Rubber, 4.1f, -1.8f, -4, 2, 0.4f);

    public static SideView Chainsaw()
    {
        var saw = new SideView();
        // Gives eight pairs of teeth, from 36 to 71; the last ends at 74.6, before the bar begins
        // to taper at 77. The upper teeth peak at their front end and the lower ones at their back
        // end, as a chain runs in opposite directions on the two sides.
        for (float ahead = 36; ahead < 76; ahead += 5)
        {
            saw.Slab(Rubber, 0.9f, (ahead, 0), (ahead + 3.6f, 2.2f), (ahead + 3.6f, 0))
                .Slab(Rubber, 0.9f, (ahead, -8), (ahead, -10.2f), (ahead + 3.6f, -8));
        }
        // The front handle bends across the saw, which a side view can't express, so Detail adds
        // it as a tube in metres, with x running sideways. The icon shows the block at 21 to 23.4
        // in its place.
        return saw
            .Slab(Steel, 1.2f, (30, -8.4f), (30, 0.4f), (77, 0.2f), (81, -2), (81, -6), (77, -8.2f))
            .Slab(Rubber, 3, (10, 2), (-7, 2), (-10, -3), (-8, -12), (10, -12),
                (10, -9.5f), (-6, -9.5f), (-7, -3.5f), (-5, -1), (10, -1))
            .Slab(Orange, 13, (8, -12), (8, 1), (12, 5), (28, 5), (34, 0), (34, -12))
            .Block(Rubber, 14.4f, 13, -9, 24, 0)
            .Block(Rubber, 2, 21, 5, 23.4f, 11)
            .Detail(b => b.Tint(Rubber).Tube(
                [new(-0.07f, -0.09f, 0.22f), new(-0.11f, 0.04f, 0.22f), new(-0.07f, 0.1f, 0.22f), new(0.07f, 0.1f, 0.22f),
                    new(0.07f, 0, 0.22f)], 0.014f, 6));
    }

    /// <summary>Has its origin on the turret's pivot.</summary>
    public static SideView CarGun() => new SideView()
        .Rod(Steel, 50, 84, 3, 2.2f)
        .Rod(Rubber, 78, 90, 3, 3.4f)
        .Rod(Iron, 18, 54, 3, 4.8f)
        .Slab(Rubber, 9, (-9, -17), (-6, -4), (7, -4), (11, -17))
        .Slab(Iron, 16, (-26, -4), (-26, 7), (-20, 11), (16, 11), (21, 7), (21, -4))
        .Block(Olive, 30, -12, -7, 8, 7)
        .Block(Warning, 30.4f, -12.2f, 0, 8.2f, 2.4f);

    /// <summary>
    /// The slab gives the upright fins, and the box in Detail adds the level pair, which would be a
    /// mere line from the side. The body's radius of 5.6 decides how high the rockets sit on the
    /// launcher's rack, and the nozzle's end at -35 where the flame starts in Projectiles.
    /// </summary>
    public static SideView Rocket() => new SideView()
        .Slab(Red, 1, (-36, 12), (-27, 12), (-16, 0), (-27, -12), (-36, -12), (-31, 0))
        .Rod(Rubber, -35, -28, 0, 3.6f, 4.6f)
        .Rod(Color.Hex(0xE9E4D8), -30, 16, 0, 5.6f)
        .Rod(Red, 16, 27, 0, 5.6f, 4)
        .Rod(Red, 27, 36, 0, 4, 0.3f)
        .Detail(b => b.Tint(Red).Box(new(0, 0, -0.29f), new(0.2f, 0.01f, 0.12f)));
}
