/*
 * Runs the game against the system clock in a desktop window and drives it from outside with
 * xdotool, so that real window events are tested too. Each step sends input through Send or Click,
 * then polls the game until the effect shows or a time limit passes. The limits are generous where
 * loading is involved, since real time depends on the machine.
 */
using System.Diagnostics;

namespace Tarnwick.Playtest;

/// <summary>From the splash to driving a car in a real window, by key and mouse events from the X server.</summary>
static class RealWindowScenario
{
    public static void Run(Playthrough game)
    {
        GameLoop.Reset(new SystemClock());
        using var window =
            game.Window = new DesktopHost("Tarnwick", new DisplayInfo(960, 540), KV_JoySticks_Mapping.DefaultLayout());
        game.Until(() => Scene.Find<LoadingScreen>() is { TapToStart.ActiveInScene: true }, seconds: 120);
        // Key events go to the window that has the focus, so it is taken before any are sent.
        Send("search --name ^Tarnwick$ windowfocus");
        Click(game, Screen.Size / 2);
        game.Wait(2.5f);
        Click(game, Playthrough.CentreOf(game.MenuButton<KV_MenuButton>("Play")));
        game.Until(() => KV_Loading.me == null, seconds: 120);
        game.Expect(Input.PointerLocked, "play takes the pointer");

        float heading = game.ViewHeading();
        // Three small nudges add up to 45 pixels; only a turn of more than 3 degrees to the right
        // is required.
        for (int nudges = 0; nudges < 3; nudges++)
        {
            Send("mousemove_relative 15 0");
            game.Wait(0.2f);
        }
        game.Until(() => Maths.DeltaAngle(heading, game.ViewHeading()) > 3, seconds: 2);

        Send("key e");
        game.Until(() => game.Player.carState == KV_PlayerControl.CarState.InCar, seconds: 30);
        Send("keydown w");
        game.Until(() => game.Kmh > 15, seconds: 5);
        Send("keyup w key Escape");
        game.Until(() => KV_MenuEsc.me != null, seconds: 2);
        game.Wait(0.5f);
        Click(game, Playthrough.CentreOf(game.MenuButton<KV_MenuButton>("Menu_Exit")));
        game.Until(() => Application.IsQuitting, seconds: 2);
        game.Expect(Application.DrawnFrames > 100);
    }

    static void Click(Playthrough game, Vector2 point)
    {
        // The game counts Y from the bottom and the X server from the top: in a window 540 high, Y
        // 100 becomes 440. The %1 stands for the window that the search found.
        Send($"search --name ^Tarnwick$ mousemove --window %1 {point.X:F0} {Screen.Height - point.Y:F0}");
        game.Wait(0.3f);
        Send("mousedown 1 sleep 0.08 mouseup 1");
        game.Wait(0.3f);
    }

    static void Send(string commands)
    {
        // Arguments are split at each space, so none may contain one. Waiting for the exit keeps
        // the events of successive calls in order.
        using var tool = Process.Start("xdotool", commands.Split(' '));
        tool.WaitForExit();
    }
}
