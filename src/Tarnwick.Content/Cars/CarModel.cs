namespace Tarnwick.Content;

/// <summary>
/// The measures of one kind of car, in metres. Plain heights are above the road; points are in the car's own space,
/// whose origin lies <see cref="OriginHeight"/> above the road, halfway between nose and tail.
/// </summary>
public sealed record CarModel(string Name, float Length, float Width, float Height, float MassKg, int CostK)
{
    public const float OriginHeight = 0.5f;

    /// <summary>From the driver's hips to the centre of the steering wheel.</summary>
    public static readonly Vector3 HipToSteeringWheel = new(0, 0.36f, 0.5f);

    /// <summary>The name that it is sold under.</summary>
    public required string Badge { get; init; }

    public required float FrontAxleZ { get; init; }
    public required float RearAxleZ { get; init; }
    public required float WheelRadius { get; init; }
    public required float WheelWidth { get; init; }

    /// <summary>The driver's hips.</summary>
    public required Vector3 Hip { get; init; }

    /// <summary>On the middle of the roof.</summary>
    public required Vector3 RoofMount { get; init; }

    /// <summary>On the middle of the bonnet.</summary>
    public required Vector3 BonnetMount { get; init; }

    /// <summary>Low behind the rear bumper.</summary>
    public Vector3 TailMount => new(0, WheelRadius - OriginHeight + 0.05f, -Length / 2 - 0.05f);

    /// <summary>The mouth of the right-hand exhaust pipe.</summary>
    public required Vector3 Exhaust { get; init; }

    /// <summary>Where a person stands to get in.</summary>
    public Vector3 Entry => new(Hip.X - 1, -OriginHeight, Hip.Z - 0.35f);

    /// <summary>The distance between the middles of the left and right tyres.</summary>
    public float Track => Width - WheelWidth - 0.01f;

    /// <summary>A wheel's hub while the car rests: 0 front left, 1 front right, 2 rear left, 3 rear right.</summary>
    public Vector3 Hub(int wheel) =>
        new(wheel % 2 == 0 ? -Track / 2 : Track / 2, WheelRadius - OriginHeight, wheel < 2 ? FrontAxleZ : RearAxleZ);
}
