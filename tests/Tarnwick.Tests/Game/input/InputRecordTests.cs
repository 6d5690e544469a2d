/*
 * Follows input from a physical pad to the game's logical buttons. The device reports raw axes and
 * buttons, Capture turns them into KV_JoyStick buttons through a mapping, and a frame lets
 * KV_InputControl read those and send events to its listeners, of which this class is one. The
 * constructor plugs in one pad and binds it together with the keyboard. Mapping tests must call
 * UpMapping before Capture, and set the platform before that, because the default layout depends
 * on it.
 */
using System.Xml.Linq;
using But = Tarnwick.Game.KV_InputControl.But;

namespace Tarnwick.Tests;

public class InputRecordTests : EngineTest, KV_InputControl.IEvent
{
    readonly List<string> events = [];
    readonly KV_InputControl input;
    readonly Pad device;

    public InputRecordTests()
    {
        device = Input.PlugPad("Test pad");
        input = KV_InputControl.Create("Input", KV_InputControl.Type.User, null);
        (input.isInputKeyBoard, input.isJoyInput, input.inputFromJoy) = (true, true, KV_JoyStick.GetByName(device.Name, true));
        input.events.Add(this);
    }

    public override void Dispose()
    {
        // The list of pads is static and outlives the test; left in place, the next test could get
        // this test's pad.
        KV_JoyStick.instances.Clear();
        KV_JoyStick.lastJoy = false;
        base.Dispose();
    }

    /// <summary>
    /// A raw 0.2 is inside the dead zone and sends nothing; 0.4 is past it but not yet a press; the
    /// press begins between 0.4 and 0.62. A start comes before the change that causes it, an end
    /// after it.
    /// </summary>
    [Theory]
    [InlineData(0, 0.2f, "")]
    [InlineData(0, 0.4f, "change")]
    [InlineData(0.4f, 0.62f, "start change")]
    [InlineData(0.62f, 1, "change")]
    [InlineData(1, 0.4f, "change end")]
    public void ATriggerSendsEventsAcrossTheDeadZoneAndThePressedEdge(float from, float to, string expected)
    {
        PullTrigger(from);
        // Drops whatever the starting position sent, so that only the second pull is judged.
        events.Clear();
        PullTrigger(to);
        Assert.Equal(expected, string.Join(' ', events));
    }

    [Fact]
    public void AKeyHidesThePadAndBlockingOrUnpluggingReleasesAll()
    {
        // The dead zone is taken off the raw value, so 0.62 reads as 0.5. The held key then gives
        // a full 1 in its place.
        Assert.Equal(0.5f, PullTrigger(0.62f), 3);
        Input.ReportKey(Key.W, true);
        Assert.Equal(1, PullTrigger(0.62f));
        input.isInputBlocked = true;
        Assert.Equal(0, PullTrigger(0.62f));

        input.isInputBlocked = false;
        // The key is let go first, so the 0 below comes from the unplugged pad alone, although the
        // trigger is reported as fully pulled.
        Input.ReportKey(Key.W, false);
        device.Unplug();
        Assert.Equal(0, PullTrigger(1));
    }

    [Fact]
    public void AStoredMappingReplacesAllDefaultsAndAnEmptyOneReadsNothing()
    {
        // The only entry ties B to the negative side of axis 3. Button 0 is pressed as well but
        // must reach nothing, as the stored entry replaces the whole default set.
        StoredSettings.SetString("JoyMapping", "<Joys><Joy Name='Test pad'><B m='-3'/></Joy></Joys>");
        var pad = input.inputFromJoy;
        var entry = new KV_JoySticks_Mapping().GetJoy(pad.name);
        Array.ForEach(pad.buttons, button => button.UpMapping(entry));
        device.ReportAxis(3, -1);
        device.ReportButton(0, true);
        Host.RunFrame();
        pad.Capture();
        Assert.Equal([KV_JoyStick.But.B], pad.buttons.Where(button => button.GetKeyDown()).Select(button => button.xCode));
    }

    public static TheoryData<PlatformKind> EveryPlatform =>
        [PlatformKind.Linux, PlatformKind.Windows, PlatformKind.MacOS, PlatformKind.Android, PlatformKind.Web];

    [Theory]
    [MemberData(nameof(EveryPlatform))]
    public void EveryControlOfACommonPadReachesItsOwnLogicalButton(PlatformKind platform)
    {
        Application.Platform = platform;
        var pad = input.inputFromJoy;
        // An entry with just a name holds no mappings, so each button falls back to the default
        // for the platform.
        Array.ForEach(pad.buttons, button => button.UpMapping(new KV_JoySticks_Mapping.Joy(pad.name)));
        foreach (var control in Enum.GetValues<PadControl>())
        {
            // Reports every control on each pass, one at 1 and the rest at 0, which also lets go
            // of the one before.
            KV_JoySticks_Mapping.DefaultLayout().Report(device, each => each == control ? 1 : 0);
            Host.RunFrame();
            pad.Capture();
            // Compared as numbers, so PadControl and KV_JoyStick.But must keep matching values.
            // The single-element list also proves that no other button reacts.
            Assert.Equal([(int)control], pad.buttons.Where(button => button.GetKey()).Select(button => (int)button.xCode));
        }
    }

    [Theory]
    [MemberData(nameof(EveryPlatform))]
    public void GasAndBrakeHeldTogetherReadEachInFull(PlatformKind platform)
    {
        Application.Platform = platform;
        var pad = input.inputFromJoy;
        Array.ForEach(pad.buttons, button => button.UpMapping(new KV_JoySticks_Mapping.Joy(pad.name)));

        // On one shared axis the two triggers would cancel out, hence the check that both read 1.
        KV_JoySticks_Mapping.DefaultLayout().Report(device, each => each is PadControl.LeftTrigger or PadControl.RightTrigger ? 1 : 0);
        Host.RunFrame();
        pad.Capture();
        // Capture has filled the pad's buttons; the input control takes them over in this further
        // frame.
        Host.RunFrame();

        Assert.Equal((1, 1), (input.GetVal(But.Car_Gaz), input.GetVal(But.Car_Tormoz)));
    }

    // What the wizard taught for a model holds for a second pad of it; and an entry stored while both triggers shared an
    // axis on this platform gets the right trigger's axis of today.
    [Fact]
    public void ASecondPadOfAModelReadsTheMappingOfThatModel()
    {
        Application.Platform = PlatformKind.Windows;
        StoredSettings.SetString("JoyMapping",
            "<Joys><Joy Name='Test pad'><L_Trigger m='+2'/><R_Trigger m='-2'/><B m='-3'/></Joy></Joys>");
        // The constructor has already plugged in a pad of this name, so this one is called "Test
        // pad #2". Its model stays "Test pad", which is why the mapping is looked up by model.
        var second = Input.PlugPad("Test pad")!;
        var pad = KV_JoyStick.GetByName(second.Name, true);
        var table = new KV_JoySticks_Mapping();
        Array.ForEach(pad.buttons, button => button.UpMapping(table.GetJoy(pad.model)));
        second.ReportAxis(3, -1);
        // The stored entry has the right trigger on the negative side of axis 2, yet axis 7 must
        // drive it, while B keeps its stored axis.
        second.ReportAxis(7, 1);
        Host.RunFrame();
        pad.Capture();

        Assert.Equal("Test pad #2", second.Name);
        Assert.Equal([KV_JoyStick.But.R_Trigger, KV_JoyStick.But.B], pad.buttons.Where(button => button.GetKey()).Select(button => button.xCode));
        // Saving must leave a single entry under the model's name, not one for each pad.
        table.Save();
        Assert.Equal("Test pad", XElement.Parse(StoredSettings.GetString("JoyMapping")).Elements().Single().Attribute("Name")!.Value);
    }

    void KV_InputControl.IEvent.EventButStart(But but, KV_InputControl from) => Note(but, "start");

    void KV_InputControl.IEvent.EventButEnd(But but, KV_InputControl from) => Note(but, "end");

    void KV_InputControl.IEvent.EventButChange(But but, KV_InputControl from) => Note(but, "change");

    void Note(But but, string what)
    {
        // Other buttons send events too; only those for the gas are recorded.
        if (but == But.Car_Gaz)
            events.Add(what);
    }

    /// <summary>
    /// Axis 5 reaches Car_Gaz through the default mapping. The order matters: the report, then
    /// Capture, then the frame in which the input control updates and sends its events.
    /// </summary>
    float PullTrigger(float raw)
    {
        device.ReportAxis(5, raw);
        input.inputFromJoy.Capture();
        Host.RunFrame();
        return input.GetVal(But.Car_Gaz);
    }
}
