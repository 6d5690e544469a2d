/*
 * Builds one map under a given parent: a picture with a rim, and the component that ties it to its
 * camera and markers. The camera and the markers are children of the picture, and the camera draws
 * only the island map's layer. The field of view is left to the caller, as MiniMap.Build does.
 */
namespace Tarnwick.Content;

/// <summary>What the mini-map and the large map share: the picture, its camera and the markers.</summary>
static class MapView
{
    /// <summary>Adds a map that fills its parent.</summary>
    public static KV_MiniMap_Render AddTo(SceneElement parent, float cornerRadius, float markerSize)
    {
        var picture = parent.Box("Map").With(new UiRawImage { CornerRadius = cornerRadius });
        picture.Ring("Edge", Color.White.WithAlpha(0.3f), cornerRadius, width: 1);
        return picture.With(new KV_MiniMap_Render
        {
            rawImage = picture,
            useCamera = new LevelObject("Camera", picture).Add(new Camera
            {
                CullingMask = Layers.Mask(IslandMap.LayerName),
                Clear = CameraClear.Color,
                Background = IslandMap.Sea,
                Hdr = false,
                Near = 1,
                Far = 800,
            }),
            EnemyImg = Marker(MapMarkers.Rival),
            RaceTimeImg = Marker(MapMarkers.TimeRace),
            RaceImg = Marker(MapMarkers.Race),
            RaceTimePoint = Marker(MapMarkers.Checkpoint),
            PlayerImg = Marker(MapMarkers.Player, scale: 1.15f),
        });

        // Markers start disabled in the bottom left corner. The scale multiplies the caller's
        // size: 19 × 1.15 makes the player's arrow 21.85 wide.
        UiImage Marker(Sprite sprite, float scale = 1)
        {
            var marker = picture.Picture(sprite.Name, sprite).Around(Anchor.BottomLeft, markerSize * scale, markerSize * scale);
            marker.Enabled = false;
            return marker;
        }
    }
}
