namespace Tarnwick.Content;

/// <summary>The sort orders of the canvases that fill the screen, from the players' views upwards.</summary>
public static class ScreenOrder
{
    public const int Views = 0;
    public const int OverViews = 10;
    public const int Menu = 20;
    public const int Loading = 30;
    public const int Intro = 40;
    public const int Splash = 50;
    public const int Notices = 60;
}
