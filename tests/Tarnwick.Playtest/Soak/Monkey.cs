/*
 * Drives keys, mouse, gamepads and touch by weighted random draws, with one call of Fiddle for
 * each frame. Key presses last across frames through the countdowns in framesLeft, while pads and
 * fingers are kept in lists between calls. LetGo brings it all to rest, after which Fiddle can
 * simply go on. The draws come from the Random passed in, so adding, removing or reordering one
 * changes what a seed plays.
 */
namespace Tarnwick.Playtest;

/// <summary>Presses, moves and plugs things at random, favouring what gets a player somewhere.</summary>
sealed class Monkey
{
    // Each key's chance of going down in a frame, and the frames for which it then stays down at most.
    static readonly (Key Key, float Chance, int Frames)[] Habits =
    [
        (Key.W, 0.05f, 300), (Key.S, 0.003f, 90), (Key.A, 0.012f, 40), (Key.D, 0.012f, 40), (Key.Space, 0.004f, 30),
        (Key.LeftShift, 0.005f, 120), (Key.E, 0.002f, 3), (Key.C, 0.002f, 3), (Key.Mouse0, 0.015f, 40), (Key.Mouse1, 0.003f, 40),
        (Key.Mouse2, 0.0005f, 3), (Key.Escape, 0.001f, 3), (Key.Return, 0.015f, 3), (Key.UpArrow, 0.015f, 3),
        (Key.DownArrow, 0.025f, 3), (Key.LeftArrow, 0.015f, 3), (Key.RightArrow, 0.015f, 3),
    ];

    readonly Playthrough game;
    readonly Random random;
    readonly int[] framesLeft = new int[Habits.Length];
    readonly List<VirtualPad> pads = [];
    readonly List<long> fingers = [];
    readonly bool usesFingers;

    public Monkey(Playthrough game, Random random)
    {
        (this.game, this.random) = (game, random);
        // The first touch turns mouse look off for good, so only some runs have any.
        usesFingers = game.Options.Seed % 2 == 1;
    }

    public void Fiddle()
    {
        for (int i = 0; i < Habits.Length; i++)
        {
            // Counts down first: a hold of 3 keeps the key down for three frames, the fourth
            // reaches 0 and releases it, and only from the fifth, at -1, can it go down again.
            if (--framesLeft[i] < 0 && Chance(Habits[i].Chance))
                framesLeft[i] = random.Next(1, Habits[i].Frames + 1);
            game.Set(Habits[i].Key, framesLeft[i] > 0);
        }
        if (Chance(0.03f))
            Input.ReportMouse(Anywhere(), (Anywhere() - Screen.Size / 2) / 20);
        if (Chance(0.005f))
            Input.ReportScroll(random.Next(-1, 2));
        // An open menu gets extra presses of Escape. The loop above has already run, so the 2
        // becomes 1 in the next call, which is one frame down, and 0 in the one after.
        if (KV_MenuEsc.me != null && Chance(0.004f))
            framesLeft[Array.FindIndex(Habits, habit => habit.Key == Key.Escape)] = 2;
        FiddleWithPads();
        if (usesFingers)
            FiddleWithFingers();
    }

    public void LetGo()
    {
        Array.Clear(framesLeft);
        Array.ForEach(Habits, habit => game.Set(habit.Key, false));
        // Pads stay plugged in with their controls at zero, whereas fingers are lifted and
        // forgotten.
        pads.ForEach(pad => Array.ForEach(Enum.GetValues<PadControl>(), control => pad.Set(control, 0)));
        fingers.ForEach(finger => Input.Touchscreen.ReportUp(finger));
        fingers.Clear();
    }

    bool Chance(float perFrame) => random.NextSingle() < perFrame;

    Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    void FiddleWithPads()
    {
        if (pads.Count < 3 && Chance(0.001f))
            pads.Add(new VirtualPad(game, Input.PlugPad("Pad"), KV_JoySticks_Mapping.DefaultLayout()));
        if (pads.Count == 0 || !Chance(0.1f))
            return;
        var pad = pads[random.Next(pads.Count)];
        // The upper bound of Next is exclusive, hence the + 1; the range relies on the order of
        // PadControl's members.
        var control = (PadControl)random.Next((int)PadControl.LeftTrigger, (int)PadControl.Down + 1);
        pad.Set(control, Chance(control == PadControl.Start ? 0.05f : 0.3f) ? random.NextSingle() / 2 + 0.5f : 0);
        if (Chance(0.003f))
        {
            pad.Unplug();
            pads.Remove(pad);
        }
    }

    void FiddleWithFingers()
    {
        if (fingers.Count < 3 && Chance(0.01f))
        {
            fingers.Add(random.NextInt64());
            Input.Touchscreen.ReportDown(fingers[^1], Anywhere());
        }
        // Only the newest finger moves, and the oldest is the first to lift.
        if (fingers.Count > 0 && Chance(0.02f))
            Input.Touchscreen.ReportMove(fingers[^1], Anywhere());
        if (fingers.Count > 0 && Chance(0.05f))
        {
            Input.Touchscreen.ReportUp(fingers[0], canceled: Chance(0.1f));
            fingers.RemoveAt(0);
        }
    }
}
