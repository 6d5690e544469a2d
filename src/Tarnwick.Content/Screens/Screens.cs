namespace Tarnwick.Content;

/// <summary>Puts the settings, the menus, the maps and the start screens into the city.</summary>
public static class Screens
{
    static readonly Lazy<LevelObject> menu = new(PauseMenu.Build);
    static readonly Lazy<LevelObject> islandMap = new(IslandMap.Build);

    public static void Prepare() => Parallel.Invoke(() => _ = menu.Value, () => _ = islandMap.Value);

    /// <summary>Comes first: the creation hooks of nearly everything else read the settings.</summary>
    public static void Install(CityScene city)
    {
        city.Add("Settings").Add(new KV_Settings
        {
            master = Sounds.MasterGroup,
            effects = Sounds.EffectsGroup,
            music = Sounds.MusicGroup,
            LocalizationXml = Localisation.Document,
        });

        var ui = city.Manager.ui;
        ui.menuEsc = menu.Value;
        ui.loadingPrefab = LoadingOverlay.Build();
        ui.miniMap = MiniMap.Build();
        ui.askBoxUI = Dialogs.QuestionBox();
        ui.PupuMessage = Dialogs.Popup();

        city.Add(islandMap.Value.CopyAsTemplate());
        city.Add(PauseButton.Build());
        city.Add(PhotoHints.Build());
        city.Add(FirstSteps.Build());
        city.Add(StartScreens.Intro());
    }
}
