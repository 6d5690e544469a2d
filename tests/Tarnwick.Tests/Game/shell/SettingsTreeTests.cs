/*
 * Checks the settings tree from stored XML through to its effects on quality, window, sound and
 * language, and back to XML. StartSettings reads the document, and Saved writes the tree and
 * parses what was stored. Render changes are spread over several steps, so those tests call Update
 * by hand and watch Quality or the calls that reach Screen.ModeSetter.
 */
using System.Xml.Linq;

namespace Tarnwick.Tests;

public sealed class SettingsTreeTests : SettingsTest
{
    [Fact]
    public void TheFirstSaveHoldsEveryGroupWithItsDefaults()
    {
        StartSettings();

        var document = Saved();

        Assert.Equal(
            "User Render Sound Keyboard JoyStickS Touches VR DEV",
            string.Join(' ', document.Elements().Select(group => group.Name)));
        // This counts the attributes of all groups together, so adding or removing a setting
        // changes it.
        Assert.Equal(67 + 1, document.Elements().Attributes().Count());
        Assert.Equal(
            "FullScrean=true ActiveDisplay=1 Resolution=72 KV_Quality=Good VSync=false Textures=Full Size Anisotropic=ByTexture "
            + "DistanceView=0 Animation=Normal Reflection=false SSAO=Low ColorCorrection=Medium DefferedRendering=true",
            string.Join(' ', document.Element("Render").Attributes().Select(value => $"{value.Name}={value.Value}")));
    }

    /// <summary>
    /// Unusable texts fall back, but not always to the first-save default: a bad SSAO becomes
    /// Medium and an empty ColorCorrection High, where a first save has Low and Medium. A stored
    /// SSAO of Off outlasts the Fantastic preset, while an unstored Anisotropic follows it. Key
    /// names None and Count are refused, and joystick bindings stored under version 'one' are
    /// replaced by the defaults.
    /// </summary>
    [Theory]
    [InlineData("User Language='fr'", "Language", "en")]
    [InlineData("User Language='de' Stray='1'", "Language", "de")]
    [InlineData("User HardLevel='Brutal'", "HardLevel", "Normal")]
    [InlineData("User ShowGui='True'", "ShowGui", "false")]
    [InlineData("Render SSAO='Off' KV_Quality='Fantastic'", "SSAO", "Off")]
    [InlineData("Render KV_Quality='Fantastic'", "Anisotropic", "ForceOn")]
    [InlineData("Render SSAO='Ultra'", "SSAO", "Medium")]
    [InlineData("Render ColorCorrection=''", "ColorCorrection", "High")]
    [InlineData("Sound Sound_Music='loud'", "Sound_Music", "0")]
    [InlineData("Render Resolution='NaN'", "Resolution", "72")]
    [InlineData("Render Resolution='100000'", "Resolution", "72")]
    [InlineData("Render Resolution='40'", "Resolution", "40")]
    [InlineData("Keyboard Car_Gaz='UpArrow'", "Car_Gaz", "UpArrow")]
    [InlineData("Keyboard Car_Gaz='None'", "Car_Gaz", "W")]
    [InlineData("JoyStickS version='2' Car_Gaz='X'", "Car_Gaz", "X")]
    [InlineData("JoyStickS version='2' Car_Gaz='Count'", "Car_Gaz", "R_Trigger")]
    [InlineData("JoyStickS version='one' Car_Gaz='X'", "Car_Gaz", "R_Trigger")]
    public void StoredTextsAreNormalised(string element, string name, string expected)
    {
        StartSettings($"<{element}/>");

        Assert.Equal(expected, Saved().Element(element.Split(' ')[0]).Attribute(name).Value);
    }

    /// <summary>
    /// Memory of 0 is not taken as low, so textures stay full and nothing is logged. At 1099 they
    /// are halved, the message appears once, and the resolution drops from 70 to 60 at the same
    /// width.
    /// </summary>
    [Theory]
    [InlineData(PlatformKind.Android, 1080, 4000, "72 Good Off Full Size")]
    [InlineData(PlatformKind.Android, 2400, 0, "50 Good Off Full Size")]
    [InlineData(PlatformKind.IOS, 2000, 4000, "70 Beautiful Off Full Size")]
    [InlineData(PlatformKind.IOS, 2000, 1099, "60 Beautiful Off Half Size")]
    public void PhonesHaveDefaultsOfTheirOwn(PlatformKind platform, int width, int memoryMb, string expected)
    {
        (Application.Platform, Screen.Width, Application.MemoryMb) = (platform, width, memoryMb);

        StartSettings();

        KV_Values.Value[] values = [Tree.render.resolution, Tree.render.quality, Tree.render.ssao, Tree.render.textures];
        Assert.Equal(expected, string.Join(' ', values.Select(value => value.GetValue())));
        Assert.Equal(memoryMb == 1099 ? 1 : 0, Logged.Count(line => line.Contains("Low memory: 1099")));
    }

    [Fact]
    public void APresetReachesTheRendererInTheThirdStepAndIsAppliedAgainOnlyAfterAReset()
    {
        StartSettings("<Render FullScrean='false' KV_Quality='Fantastic' DistanceView='50'/>");
        var render = Tree.render;
        // The level keeps its old value of 1 for two steps and takes the preset's 3 in the third.
        Assert.Equal([1, 1, 3], Enumerable.Range(0, 3).Select(_ => LevelAfterStep()).ToArray());

        // Choosing the preset already in force leaves the bias at 3.5.
        render.quality.SetValue("Fantastic");
        Assert.Equal(3.5f, Quality.LodBias);
        render.quality.SetValue("Good");
        Assert.Equal(2, Quality.LodBias);
        render.distanceView.SetValue("100");
        // The preset is Good both before and after this reset, so the return to a bias of 2 cannot
        // come from a change of preset.
        render.ToDef(false);
        Assert.Equal(2, Quality.LodBias);

        int LevelAfterStep()
        {
            render.Update();
            return Quality.Level;
        }
    }

    [Fact]
    public void TheWindowFollowsTheDisplaySettings()
    {
        List<(int, int, bool)> modes = [];
        // Display 5 does not exist, so the stored number ends at the last display, 2560 by 1440.
        Screen.Displays = [new(1920, 1080), new(2560, 1440)];
        Screen.ModeSetter = (width, height, full) => modes.Add((width, height, full));
        StartSettings("<Render ActiveDisplay='5'/>");
        var render = Tree.render;

        render.Update();
        // A switch goes through a full-screen mode of half the Screen size, here 640 by 360 from
        // 1280 by 720, before the new display's own size follows some steps later. Leaving full
        // screen then gives three quarters of 1920 by 1080.
        render.activeDisplay.SetValue("1");
        for (int step = 0; step < 12; step++)
            render.Update();
        Assert.Equal(1, Quality.Level);
        render.fullScrean.SetValue("false");

        Assert.Equal([(2560, 1440, true), (640, 360, true), (1920, 1080, true), (1440, 810, false)], modes);
    }

    // Leaving full screen gives a window of three quarters of the display only when the setting itself had been in full
    // screen; a display switch forgets that, and so does a screen that was full before the setting ever asked for it.
    [Theory]
    [InlineData("true", false, null, true, "1920x1080 full, 1440x810 window")]
    [InlineData("false", true, null, false, "1920x1080 window")]
    [InlineData("false", false, "2", false, "1280x720 full, 2560x1440 window")]
    [InlineData("true", false, "2", true, "1920x1080 full, 1280x720 full, 2560x1440 full, 1920x1080 window")]
    public void LeavingFullScreenShrinksTheWindowOnlyAfterTheSettingHadItFull(
        string fullScreen, bool startsFull, string? display, bool thenLeave, string expected)
    {
        // In the last case the setting is full again on the second display before it is left, so
        // the window is 1920x1080, three quarters of 2560x1440. In the third it was never full,
        // and the window takes the whole size.
        List<string> modes = [];
        (Screen.Displays, Screen.Width, Screen.Height) = ([new(1920, 1080), new(2560, 1440)], 2560, 1440);
        Screen.ModeSetter = (width, height, full) => modes.Add($"{width}x{height} {(full ? "full" : "window")}");
        Screen.IsFullScreen = startsFull;
        StartSettings($"<Render FullScrean='{fullScreen}'/>");
        var render = Tree.render;

        render.Update();
        if (display != null)
            render.activeDisplay.SetValue(display);
        for (int step = 0; step < 10; step++)
            render.Update();
        if (thenLeave)
            render.fullScrean.SetValue("false");

        Assert.Equal(expected, string.Join(", ", modes));
    }

    /// <summary>
    /// While the mode is held the setting reads false and calls no ModeSetter, yet the save still
    /// contains true, so a run in a held window does not overwrite the player's choice.
    /// </summary>
    [Fact]
    public void AWindowHeldForTheRunShowsAsNotFullScreenAndKeepsTheStoredChoice()
    {
        List<bool> modes = [];
        Screen.ModeSetter = (_, _, full) => modes.Add(full);
        Screen.IsModeHeld = true;
        StartSettings("<Render FullScrean='true'/>");

        Tree.render.Update();
        Tree.render.fullScrean.SetValue("true");

        Assert.Equal("false", Tree.render.fullScrean.GetValue());
        Assert.False(Screen.IsFullScreen);
        Assert.Empty(modes);
        Assert.Equal("true", Saved().Element("Render").Attribute("FullScrean").Value);
    }

    /// <summary>
    /// A total of 25 lies well below the plain 20 log10(0.25), about -12 dB. A negative total and
    /// disabled sound both end at -80.
    /// </summary>
    [Theory]
    [InlineData("Sound_Total='25'", -19.37f)]
    [InlineData("Sound_Total='-5'", -80)]
    [InlineData("Sound_Enabled='false'", -80)]
    public void TheMasterLevelFollowsTheSoundSettings(string values, float decibels)
    {
        StartSettings($"<Sound {values}/>");

        Assert.Equal(decibels, KV_Settings.me.master.Decibels, 0.01f);
    }

    /// <summary>
    /// An entry at the root beats a nested one that stands earlier in the document. An entry
    /// without the chosen language gives an empty text, whereas an unknown key gives the key back.
    /// </summary>
    [Theory]
    [InlineData("en", "Both", "root")]
    [InlineData("en", "Twice", "first")]
    [InlineData("en", "On", "On")]
    [InlineData("de", "On", "An")]
    [InlineData("de", "Both", "")]
    [InlineData("de", "Unknown key", "Unknown key")]
    public void KeysAreLookedUpRootFirstThenDepthFirst(string language, string key, string expected)
    {
        StartSettings($"<User Language='{language}'/>");

        Assert.Equal(["en", "de"], KV_CityLocalizationManager.me.GetLanguages());
        Assert.Equal(expected, KV_CityLocalizationManager.me.KeyToString(key));
    }

    [Fact]
    public void HiddenLabelsAndCopiesOfTranslatedOnesFollowTheLanguage()
    {
        StartSettings();
        var label = Scene.Add(Kit.Screen("Screen").Owner).Label("Twice");
        Host.RunFrame();
        // By now the label shows its translated text, so the copy has to carry the key along to be
        // translated again later.
        var copy = label.Copy(label.Transform.Parent);
        Host.RunFrame();
        label.Hidden();

        Tree.user.language.SetValue("de");

        Assert.Equal(("erstes", "erstes"), (label.Text, copy.Text));
    }

    /// <summary>
    /// Needs StartSettings first, because Tree is the static instance that call sets up.
    /// </summary>
    static XElement Saved()
    {
        Tree.Save();
        return XElement.Parse(StoredSettings.GetString("Settings"));
    }
}
