namespace Tarnwick.Content;

/// <summary>The styling of one kind of car. Only its right half is drawn; heights are above the road.</summary>
public abstract class CarDesign
{
    public abstract CarModel Model { get; }

    /// <summary>The colour in which it leaves the works.</summary>
    public abstract Color Paint { get; }

    public abstract ShellLines Body { get; }
    public abstract ShellLines Cabin { get; }
    public abstract RimStyle Rims { get; }

    /// <summary>Where the side glass lies, pillars between the panes included, as (z, height).</summary>
    public abstract Vector2[] Glazing { get; }

    /// <summary>The heights up to which the front and the rear bumper reach.</summary>
    public abstract (float Front, float Rear) BumperTops { get; }

    public virtual CarFinish WindowTrim => CarFinish.Lacquer;
    public virtual CarFinish ArchLips => CarFinish.Paint;
    public virtual CarFinish Upholstery => new(0x3A3D44, 0.15f);

    /// <summary>How far the lips of the wheel arches stand out from the side.</summary>
    public virtual float ArchFlare => 0.02f;

    /// <summary>The gap between a tyre and its arch.</summary>
    public virtual float ArchGap => 0.045f;

    /// <summary>The rear edge of the doors, from the driver's hips.</summary>
    public virtual float DoorReach => 0.34f;

    public virtual bool HasRearSeats => true;

    /// <summary>The part of the cabin's back that is glass, as (x, height); none for all of it.</summary>
    public virtual Vector2[]? RearGlass => null;

    /// <summary>Adds grilles, lamps and everything else that makes this car itself.</summary>
    public abstract void Dress(Coachwork car);

    /// <summary>An outline from pairs of numbers.</summary>
    protected static Vector2[] Points(params float[] pairs) => [.. pairs.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    protected static Vector2[] Strip(float from, float to, float bottom, float top) =>
        Points(from, bottom, from, top, to, top, to, bottom);

    protected static Vector2[] Disc(float x, float y, float radius) =>
        Outlines.Ellipse(new Vector2(x, y), new Vector2(radius), 10);

    /// <summary>A measure along the car from pairs of z and value, tail first.</summary>
    protected static Curve Along(params float[] pairs) => Curve.Smooth([.. pairs.Chunk(2).Select(pair => (pair[0], pair[1]))]);

    protected CutRegion Nose(Vector2[] outline) => CutRegion.Front(outline, Model.FrontAxleZ + 0.2f);

    protected CutRegion Tail(Vector2[] outline) => CutRegion.Rear(outline, Model.RearAxleZ - 0.3f);

    protected static CutRegion Flank(Vector2[] outline) => CutRegion.Side(outline, 0.6f);
}
