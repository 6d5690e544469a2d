namespace Tarnwick.Game;

/// <summary>Place holder for a display of a driver's state; it shows nothing.</summary>
public sealed class KV_AI_UI
{
    public KV_AI_UI(KV_AI ai)
    {
    }

    public void Update_PhSync()
    {
    }
}
