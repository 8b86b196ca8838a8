/*
 * Checks the hand-placed numbers of the maze and X-ray layouts by geometry, without running the
 * game. The maze tests follow the route from the start through the zone centres to the dirt,
 * testing clearance, the card's bounds and each zone's turn. The last test checks the bones'
 * numbering and bounds.
 */
using System.Numerics;
using SniffleClinic.Game.Art.Layouts;

namespace SniffleClinic.Game.Tests.Art;

public sealed class InstrumentLayoutTests
{
    // The nozzle's head is 76 wide; a box of that size must fit down the passage without touching a wall.
    private const float NozzleHalf = 38f;

    [Fact]
    public void Maze_passage_from_the_start_through_every_bend_to_the_dirt_touches_no_wall()
    {
        Vector2[] way = [MazeLayout.Start, .. MazeLayout.Zones.Select(zone => zone.Centre), MazeLayout.Dirt];

        for (var i = 1; i < way.Length; i++)
        {
            var (from, to) = (way[i - 1], way[i]);
            // Exact comparison is intended: a slanted leg's bounding box would cover more than the
            // nozzle sweeps, so the check below relies on straight legs.
            Assert.True(from.X == to.X || from.Y == to.Y, $"leg {i} is not straight");
            // The box around both ends, grown by half the nozzle's width, is all the space a
            // square head covers on this leg.
            var sweep = (Min: Vector2.Min(from, to) - new Vector2(NozzleHalf), Max: Vector2.Max(from, to) + new Vector2(NozzleHalf));
            foreach (var (centre, size) in MazeLayout.Walls)
            {
                var (min, max) = (centre - size / 2f, centre + size / 2f);
                // The comparisons are strict, so a wall exactly flush with the sweep passes.
                var overlaps = sweep.Min.X < max.X && min.X < sweep.Max.X && sweep.Min.Y < max.Y && min.Y < sweep.Max.Y;
                Assert.False(overlaps, $"leg {i} from {from} to {to} runs into the wall at {centre}");
            }
        }
    }

    [Fact]
    public void Maze_lies_inside_the_pop_up_card_and_turns_follow_the_way()
    {
        // Walls must keep 40 units clear of the card's edge on each side.
        var half = new Vector2(MazeLayout.PopupWidth / 2f - 40f, MazeLayout.PopupHeight / 2f - 40f);
        Assert.All(MazeLayout.Walls, wall =>
        {
            Assert.InRange(MathF.Abs(wall.Centre.X) + wall.Size.X / 2f, 0f, half.X);
            Assert.InRange(MathF.Abs(wall.Centre.Y) + wall.Size.Y / 2f, 0f, half.Y);
        });
        Assert.Equal(["collider1", "collider2", "collider3", "collider4"], MazeLayout.Zones.Select(zone => zone.Name));
        // The start is left out, so way[i] is zone i and way[i + 1] is the next stop, the dirt for
        // the last zone.
        Vector2[] way = [.. MazeLayout.Zones.Select(zone => zone.Centre), MazeLayout.Dirt];
        for (var i = 0; i < MazeLayout.Zones.Count; i++)
        {
            // A turn of 0 faces up; about −90 faces right and about 90 faces left (counter-clockwise degrees).
            var leg = way[i + 1] - way[i];
            // Rounding tolerates tilted turns: −80 / 90 is about −0.89, which rounds to −1 and
            // faces right.
            var facing = MathF.Round(MazeLayout.Zones[i].Turn / 90f) switch { -1f => new Vector2(1f, 0f), 1f => new Vector2(-1f, 0f), _ => new Vector2(0f, 1f) };
            // A dot product above 0.99 allows about 8 degrees of deviation; a leg of zero length
            // gives NaN and fails.
            Assert.True(Vector2.Dot(Vector2.Normalize(leg), facing) > 0.99f, $"{MazeLayout.Zones[i].Name} turns the sucker away from the way on");
        }
    }

    [Fact]
    public void Bones_are_numbered_one_to_eight_and_each_sits_inside_the_skeleton()
    {
        Assert.Equal(Enumerable.Range(1, 8), XrayLayout.Bones.Select(bone => bone.Number));
        // Place is a bone's centre, measured from a corner of the skeleton, so half the size on
        // either side must stay within it.
        Assert.All(XrayLayout.Bones, bone =>
        {
            Assert.InRange(bone.Place.X - bone.Size.Width / 2f, 0f, XrayLayout.SkeletonWidth);
            Assert.InRange(bone.Place.X + bone.Size.Width / 2f, 0f, XrayLayout.SkeletonWidth);
            Assert.InRange(bone.Place.Y - bone.Size.Height / 2f, 0f, XrayLayout.SkeletonHeight);
            Assert.InRange(bone.Place.Y + bone.Size.Height / 2f, 0f, XrayLayout.SkeletonHeight);
        });
        Assert.Equal(new Vector2(0f, 344f), XrayLayout.LocalPlace(1));
        Assert.Equal(new Vector2(114f, 70f), XrayLayout.LocalPlace(5));
    }
}
