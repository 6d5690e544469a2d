/*
 * Records the object and the surface that a hit touched. SetHit takes both from a collider, or
 * clears everything when there is none, and phMatData follows from the material.
 */
namespace Tarnwick.Game;

/// <summary>What a wheel or a foot stands on.</summary>
public struct KV_ContactInfo
{
    public KV_PhysicMaterialData _phMatData;
    public PhysicsMaterial _curPhMat;
    public LevelObject gameObject;

    /// <summary>The description of <see cref="phMat"/>, if it has one.</summary>
    public readonly KV_PhysicMaterialData phMatData
    {
        get => _phMatData;
        set => throw new InvalidOperationException("Dont set phMatData directly");
    }

    public PhysicsMaterial phMat
    {
        readonly get => _curPhMat;
        set
        {
            // The search through the registered descriptions runs only when the material changes,
            // so one registered later is not seen until the material changes or Reset clears it.
            if (value == _curPhMat)
                return;

            _curPhMat = value;
            _phMatData = value == null ? null : KV_PhysicMaterialData.Get(value);
        }
    }

    public readonly bool isInContact() => gameObject != null;

    public void Reset() => this = default;

    public void SetHit(in RayHit hit) => SetHit(hit.Collider);

    public void SetHit(Collider collider)
    {
        if (collider == null)
        {
            Reset();
            return;
        }

        gameObject = collider.Owner;
        phMat = collider.Material;
    }
}
