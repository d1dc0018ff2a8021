using Ponder.Game.Puzzles.Shapes;
using Ponder.Game.Puzzles.Shapes.Gear.Level;
using Ponder.Game.Puzzles.Shapes.Gear.Rules;

namespace Ponder.Game.Tests.Puzzles.Shapes;

public class GearRulesTests
{
    static GearGearData Gear(GearGearType type, double x, double y, int size = 0, double speed = 0) =>
        new() { type = type, size = size, targetSpeed = speed, position = new Vector2D(x, y) };

    static GearGameModel Play(params GearGearData[] gears)
    {
        var model = new GearGameModel { levelData = new GearLevelData { lstGearData = [.. gears] } };
        model.Init();
        model.RefreshLinkState();
        return model;
    }

    [Theory]
    [InlineData(64.3, false, true)]
    [InlineData(64.4, true, false)]
    [InlineData(78.4, true, false)]
    [InlineData(78.5, false, false)]
    public void Gears_of_sizes_0_and_1_mesh_from_64_4_to_78_4(double distance, bool mesh, bool overlap)
    {
        var model = Play(Gear(GearGearType.FIXED, 0, 0, 0), Gear(GearGearType.FIXED, distance, 0, 1));
        Assert.Equal(mesh, GearGameModel.IsValidLink(model.lstPlacedGear[0], model.lstPlacedGear[1]));
        Assert.Equal(overlap, GearGameModel.IsOverlap(model.lstPlacedGear[0], model.lstPlacedGear[1]));
    }

    [Fact]
    public void A_driven_chain_turns_each_gear_the_other_way_at_the_inverse_size()
    {
        var model = Play(Gear(GearGearType.ACTIVABLE, 0, 0, 1, 10), Gear(GearGearType.MISSION_SPIN, 75, 0, 0));
        Assert.Equal(GearLinkState.VALID_LINK, model.lstPlacedGear[1].linkState);
        Assert.Equal(-10 * 91.6 / 65.2, model.lstPlacedGear[1].speed, 3);
        Assert.True(model.IsGameComplete());
        Assert.Equal(1, model.linkedMissionCount);
    }

    [Theory]
    [InlineData("odd loop")]
    [InlineData("second driver")]
    [InlineData("wrong way")]
    public void A_chain_jams_entirely(string why)
    {
        double h = 60 * Math.Sqrt(3) / 2;
        var model = why switch
        {
            "odd loop" => Play(Gear(GearGearType.ACTIVABLE, 0, 0, 0, 10), Gear(GearGearType.MISSION_SPIN, 60, 0), Gear(GearGearType.FIXED, 30, h)),
            "second driver" => Play(Gear(GearGearType.ACTIVABLE, 0, 0, 0, 10), Gear(GearGearType.MISSION_SPIN, 60, 0), Gear(GearGearType.ACTIVABLE, 120, 0, 0, 5)),
            _ => Play(Gear(GearGearType.ACTIVABLE, 0, 0, 0, 10), Gear(GearGearType.MISSION_CW, 60, 0), Gear(GearGearType.FIXED, 120, 0)),
        };
        Assert.All(model.lstPlacedGear.Take(2), g => Assert.Equal((GearLinkState.INVALID_LINK, 0f), (g.linkState, g.speed)));
        Assert.False(model.IsGameComplete());
    }

    [Fact]
    public void A_driver_reached_by_another_chain_loses_its_old_chain()
    {
        var model = Play(Gear(GearGearType.ACTIVABLE, 0, 0, 0, 10), Gear(GearGearType.ACTIVABLE, 1000, 0, 0, 10), Gear(GearGearType.MISSION_SPIN, 1060, 0));
        Assert.Equal(1, model.linkedMissionCount);

        model.lstPlacedGear[1].gearPos = new Vector2D(60, 0);
        model.RefreshLinkState();

        Assert.Empty(model.LinkChains[1]);
        Assert.Equal(0, model.linkedMissionCount);
        Assert.Equal(GearLinkState.NOT_LINK, model.lstPlacedGear[2].linkState);
    }

    [Fact]
    public void Counters_start_again_at_every_level_and_a_gear_over_three_others_cannot_be_placed()
    {
        var model = Play(Gear(GearGearType.FLEXIBLE, 0, 0, 3), Gear(GearGearType.MISSION_CW, 500, 0), Gear(GearGearType.SOLUTION, 0, 0, 2),
            Gear(GearGearType.FIXED, 20, 0), Gear(GearGearType.FIXED, -20, 0));
        model.Init();
        Assert.Equal((3, 1), (model.flexibleCount, model.totalMissionCount));
        Assert.Equal(GearGearType.FLEXIBLE, model.lstOperableGear[0].type);

        var picked = model.lstInventory[0];
        model.currPickUpGear = picked;
        picked.gearPos = new Vector2D(0, 10);
        model.RefreshCanPlacePickUpGear();
        Assert.False(model.canPlacePickUpGear);
    }
    /// <summary>
    /// The placement help for a size-0 gear picked up at (x, y) among size-0 fixed gears (mesh from 51.2 to 65.2,
    /// snapping 2 inside 65.2), and one size-8 gear in the case of circles that do not cross.
    /// </summary>
    [Theory]
    [InlineData("one overlap slides out along the line from its centre", 30, 0, true, 63.2, 0.0, "0")]
    [InlineData("the slide meets a second gear: the crossing nearer above", 30, 10, true, 50.0, 38.655, "0 1")]
    [InlineData("the slide meets a second gear: the crossing nearer below", 30, -10, true, 50.0, -38.655, "0 1")]
    [InlineData("two overlaps: the nearer crossing", 40, 5, true, 40.0, 48.929, "0 1")]
    [InlineData("the crossing overlaps a third gear: the deeper crossing", 40, 5, true, 40.0, 31.960, "0 1")]
    [InlineData("both crossings overlap a third gear", 40, 5, false, null, null, "")]
    [InlineData("two overlaps whose circles do not cross", 20, 0, false, null, null, "")]
    [InlineData("meshes where it is: no snap", 60, 0, true, null, null, "0")]
    [InlineData("nothing meshes: towards the smallest gap within 20", 75, 0, true, 63.2, 0.0, "1")]
    [InlineData("nothing within 20", 90, 0, true, null, null, "")]
    public void The_placement_help_snaps_and_flags_as_the_gears_around_it_say(string board, double x, double y, bool canPlace, double? snapX, double? snapY, string links)
    {
        GearGearData Fixed(double fx, double fy, int size = 0) => Gear(GearGearType.FIXED, fx, fy, size);
        GearGearData[] placed = board switch
        {
            _ when board.StartsWith("one overlap") || board.StartsWith("meshes") || board.StartsWith("nothing within") => [Fixed(0, 0)],
            _ when board.StartsWith("the slide") => [Fixed(0, 0), Fixed(100, 0)],
            _ when board.StartsWith("two overlaps:") => [Fixed(0, 0), Fixed(80, 0)],
            _ when board.StartsWith("the crossing overlaps") => [Fixed(0, 0), Fixed(80, 0), Fixed(40, 98.93)],
            _ when board.StartsWith("both crossings") => [Fixed(0, 0), Fixed(80, 0), Fixed(40, 75)],
            _ when board.StartsWith("two overlaps whose") => [Fixed(0, 0, 8), Fixed(30, 0)],
            // The farther gear first, so that list order alone would pick it.
            _ => [Fixed(160, 0), Fixed(0, 0)],
        };
        var model = Play([.. placed, Gear(GearGearType.SOLUTION, 0, 0)]);
        var picked = model.lstInventory[0];
        model.currPickUpGear = picked;
        picked.gearPos = new Vector2D(x, y);

        model.RefreshCanPlacePickUpGear();

        Assert.Equal(canPlace, model.canPlacePickUpGear);
        Assert.Equal(canPlace, picked.canLink);
        Assert.Equal(new Vector2D(x, y), picked.gearPos);
        if (snapX is { } sx && snapY is { } sy)
        {
            var snap = Assert.Single(model.lstHelpPlacePos);
            Assert.Equal(sx, snap.x, 2);
            Assert.Equal(sy, snap.y, 2);
        }
        else Assert.Empty(model.lstHelpPlacePos);
        Assert.Equal(links, string.Join(" ", model.lstPlacedGear.Where(g => g.canLink).Select(g => g.id)));
    }
}
