namespace Tarnwick.Game;

/// <summary>Marks an object that exists only in the editor and in development builds.</summary>
public sealed class KV_RemoveIfNotEditor : Component
{
    protected override void OnCreate()
    {
        if (!Application.IsDevelopment)
            Owner.Remove();
    }
}
