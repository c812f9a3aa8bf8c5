/*
 * Stands a leaning board in the scenery and builds its face as a flat canvas of 240 by 135 units.
 * The ad surface drives the rest: whenever its playback starts, the poster shows the surface's
 * current creative. The controller on the board is handed that surface and the overlay that writes
 * the figures.
 */
using Fennox.Content.Art;
using Fennox.Content.Panels;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Monetization;
using Fennox.Services.Ads;
using Orvella.Ads;

namespace Fennox.Content.Scenes;

/// <summary>The hoardings round the yard, which play one ad after another.</summary>
public static class AdBoards
{
    private const float Size = 0.85f;
    private const float UnitsPerMetre = 50f;

    private static readonly Vector3 FaceCentre = new(0f, 3.2f, -0.17f);
    /// <summary>
    /// Measured before the board's scale: at 0.85 the face ends up 4.08 wide and 2.295 high.
    /// </summary>
    private static readonly Vector2 FaceSize = new(4.8f, 2.7f);
    private static readonly Vector2 Glade = new(4.6f, 4f);

    public static void Put(GameAssets assets, Scenery scenery, Vector2 at)
    {
        var board = scenery.Put(assets.Models.Yard.AdBoard, at.X, at.Y, scale: Size);
        // The rectangle starts 2.3 and 2 before the given point, so the board stands in its
        // centre.
        scenery.KeepClear(new Rect(at - (Glade / 2), Glade));

        // Leaning back, to be read from the camera's height.
        board.Transform.LocalEuler = new(14f, 0f, 0f);
        AddFace(assets, board);
        board.Add<AdBoardAd>();
    }

    private static void AddFace(GameAssets assets, SceneObject board)
    {
        var (ui, units) = (assets.Ui, FaceSize * UnitsPerMetre);
        var face = ui.Sign(board, "Face", FaceCentre, units.X, units.Y, UnitsPerMetre);
        var canvas = face.Require<Canvas>();
        (canvas.FacesCamera, canvas.IgnoresDepth) = (false, false);

        // The face is part of the board, which stays in view under a control like any other model.
        face.Require<SignClearance>().Enabled = false;

        var sheet = face.Box("Poster");
        var poster = new SimulatedAds(assets).Poster(
            sheet,
            picture: Place.TopLeft(64, 64, 14, 5),
            headline: Place.BottomBand(40, y: 26, left: 8, right: 8),
            tagline: Place.BottomBand(22, y: 5, left: 8, right: 8),
            TextLook.Title
        );
        // A background that blocked the pointer would catch presses meant for the yard behind it.
        poster._background.BlocksPointer = false;
        ui.Tag(sheet, Place.TopRight(124, 28, 6, 6), AdCreative.Label, Palette.Navy);

        var surface = board.Child("Surface", FaceCentre).Scaled(FaceSize.X).Add<AdSurface>();
        // The creative is read inside the handler, as it changes from one ad to the next.
        surface.PlaybackStarted += () => poster.Show(surface.Creative);
        var figures = ui.Label(face, Place.TopRight(140, 22, 8, 38), "", TextLook.Small.Right);
        var stats = face.Add(new AdStatsOverlay { _surface = surface, _label = figures });
        board.Add(new AdBoardControllerForOrvella { _ad = surface, _stats = stats });
    }
}
