namespace Tarnwick.Game;

/// <summary>Finds loaded things by the name under which they were stored.</summary>
public static class KV_Game_Resources
{
    public static T FindByName<T>(string name) where T : class => Library.FindByName<T>(name);
}
