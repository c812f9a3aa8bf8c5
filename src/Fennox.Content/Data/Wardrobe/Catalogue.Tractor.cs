/*
 * Lists the tractor's frames, wheels, flags and tool heads and turns each row into an item for one
 * slot. The Catalogue constructor joins Bodywork and ToolHeads into Parts, after setting the
 * fields that the helpers read. Frame and Flag call Describe directly, whereas wheels, saws,
 * vacuums and drills go through Set, which also fills Meshes. Bodywork takes its colour variants
 * from the lacquer dyes and tool heads take theirs from the metal dyes.
 */
using Fennox.Content.Art;
using Fennox.Content.Templates;
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Monetization;
using static Fennox.Content.Art.Palette;
using Slot = Fennox.Monetization.CustomizationItemCategoriesTractor;

namespace Fennox.Content.Data;

public sealed partial class Catalogue
{
    // csharpier-ignore
    private CustomizationItemSO_Tractor[] Bodywork() =>
    [
        Frame(FrameStyle.Classic,  new("f3d6471", "classic",        "Classic",   Red,    Free)),
        Frame(FrameStyle.Hauler,   new("b7f8877", "hauler",         "Hauler",    Green,  Money(1200))),
        Frame(FrameStyle.Racer,    new("14c41f2", "racer",          "Racer",     Blue,   Gems(50))),
        Frame(FrameStyle.Steamer,  new("d77a9e2", "steamer",        "Steamer",   Violet, Gems(80))),
        Frame(FrameStyle.Classic,  new("7e39411", "patrol",         "Patrol",    White,  InPack), hasLights: true),
        Wheels(WheelStyle.Farm,    new("cf41479", "farm-wheels",    "Farm",      Yellow, Free)),
        Wheels(WheelStyle.Sport,   new("67da2cc", "sport-wheels",   "Sport",     Red,    Money(600))),
        Wheels(WheelStyle.Wagon,   new("9785094", "wagon-wheels",   "Wagon",     Orange, Video)),
        Wheels(WheelStyle.Monster, new("68b1ef7", "monster-wheels", "Monster",   Violet, Gems(30))),
        Flag(FlagStyle.Pennant,    new("d5f1443", "pennant",        "Pennant",   Yellow, Free)),
        Flag(FlagStyle.Forest,     new("169e954", "forest-flag",    "Forest",    Orange, Free)),
        Flag(FlagStyle.Chequered,  new("41f51a0", "chequered",      "Chequered", White,  Money(300))),
        Flag(FlagStyle.Balloon,    new("6987774", "balloon",        "Balloon",   Pink,   Video)),
    ];

    // csharpier-ignore
    private CustomizationItemSO_Tractor[] ToolHeads() =>
    [
        Saw(SawStyle.Ripper,       new("1105c66", "ripper",   "Ripper",     Steel.Lighter(), Free)),
        Saw(SawStyle.Cog,          new("01e3319", "cog",      "Cog",        Orange,          Money(800))),
        Saw(SawStyle.Shuriken,     new("2c49b2d", "shuriken", "Ninja star", Blue,            Gems(25))),
        Vacuum(VacuumStyle.Funnel, new("688d02b", "funnel",   "Funnel",     Teal,            Free)),
        Vacuum(VacuumStyle.Scoop,  new("4258220", "scoop",    "Scoop",      Orange,          Video)),
        Vacuum(VacuumStyle.Shark,  new("da6776e", "shark",    "Shark",      Blue,            Gems(35))),
        Drill(DrillStyle.Spiral,   new("b95e8da", "spiral",   "Spiral",     Steel.Lighter(), Free)),
        Drill(DrillStyle.Spiked,   new("5fab019", "spiked",   "Spiked",     Orange,          Money(900))),
        Drill(DrillStyle.Crystal,  new("cc98960", "crystal",  "Crystal",    Violet,          Gems(35))),
    ];

    /// <summary>
    /// A style may serve several rows: "classic" and "patrol" share the Classic mesh and differ in
    /// id, colour, price and lights. Items must therefore be told apart by id, not by mesh.
    /// </summary>
    private CustomizationItemSO_Tractor Frame(FrameStyle style, Listing listing, bool hasLights = false)
    {
        // Pictures the whole tractor with this frame in the row's colour, unlike the other parts,
        // which are pictured alone.
        var icon = _assets.Icons.Picture(_models.Assembled.Tractor(listing.Color, style));
        var frame = Describe(For(Slot.Frame), listing, _models.Tractor.Frame(style), Dyes.Lacquer, icon);
        // Only a row with hasLights set builds the lights template; for other frames the outer
        // property stays null, so code that reads it must allow for null.
        frame.AdditionalComponent = hasLights
            ? new() { AdditionalComponent = PatrolLights.Template(_models) }
            : null;
        return frame;
    }

    /// <summary>
    /// The view is turned 35 from the front on its second axis, the same angle that Drill uses.
    /// </summary>
    private CustomizationItemSO_Tractor Wheels(WheelStyle style, Listing listing) =>
        Set(
            Slot.Wheel,
            listing,
            _models.Tractor.Wheel(style),
            Dyes.Lacquer,
            ModelPainter.FrontView + new Vector2(0, 35)
        );

    /// <summary>
    /// The mesh is fetched once and used for both the item and its icon. Meshes is not filled here,
    /// since that is left to Set.
    /// </summary>
    private CustomizationItemSO_Tractor Flag(FlagStyle style, Listing listing)
    {
        var mesh = _models.Tractor.Flag(style);
        return Describe(
            For(Slot.Flag),
            listing,
            mesh,
            Dyes.Lacquer,
            _assets.Icons.Picture(mesh, listing.Color)
        );
    }

    /// <summary>
    /// This view is given outright rather than as an offset from FrontView, so a change to
    /// FrontView would move the pictures of wheels and drills but not those of saws.
    /// </summary>
    private CustomizationItemSO_Tractor Saw(SawStyle style, Listing listing) =>
        Set(Slot.Grinder, listing, _models.Tools.Blade(style), Dyes.Metal, new(55, 0));

    /// <summary>
    /// Gives no view, so Set passes null on to Picture.
    /// </summary>
    private CustomizationItemSO_Tractor Vacuum(VacuumStyle style, Listing listing) =>
        Set(Slot.Vacuum, listing, _models.Tools.Nozzle(style), Dyes.Metal);

    private CustomizationItemSO_Tractor Drill(DrillStyle style, Listing listing) =>
        Set(
            Slot.Drill,
            listing,
            _models.Tools.Bit(style),
            Dyes.Metal,
            ModelPainter.FrontView + new Vector2(0, 35)
        );

    /// <summary>A part of which the tractor has several, all alike.</summary>
    private CustomizationItemSO_Tractor Set(
        Slot slot,
        Listing listing,
        Mesh mesh,
        Color[] range,
        Vector2? view = null
    )
    {
        // Describe puts the mesh in Mesh and returns the same object that For created, already
        // typed as a tractor item, so the next step can go on filling it.
        var part = Describe(
            For(slot),
            listing,
            mesh,
            range,
            _assets.Icons.Picture(mesh, listing.Color, view)
        );
        // Holds the same mesh as Mesh, in a list of one. Code that swaps the model of such a part
        // has to change both, or they will disagree.
        part.Meshes = [mesh];
        return part;
    }

    /// <summary>
    /// Sets just the slot. Identity, price and looks are missing until Describe has run, so the
    /// result should not be used before that.
    /// </summary>
    private static CustomizationItemSO_Tractor For(Slot slot) => new() { CategoryTractor = slot };
}
