/*
 * Checks the committed map asset and flag pictures as data: names, visibility, outlines,
 * triangles, detail levels and PNG files. xUnit hands the tests one shared fixture, so they must
 * only read from it. Many tests gather the offending names and assert that the list is empty, so a
 * failure says which countries are wrong. Points are given in degrees and turned by At into plane
 * coordinates from -0.5 to 0.5.
 */
namespace SixteenPowers.Tests.Platform.Map;

public class WorldMapAssetTests(WorldMapAsset map) : IClassFixture<WorldMapAsset>
{
    [Theory]
    [InlineData("Brazil")] [InlineData("China")] [InlineData("Egypt")] [InlineData("France")]
    [InlineData("Germany")] [InlineData("India")] [InlineData("Iran")] [InlineData("Israel")]
    [InlineData("Japan")] [InlineData("Pakistan")] [InlineData("Russia")] [InlineData("Saudi Arabia")]
    [InlineData("South Korea")] [InlineData("Turkey")] [InlineData("United Kingdom")] [InlineData("United States of America")]
    public void Every_major_power_is_a_visible_country_of_that_exact_name(string power)
    {
        // Searching the visible countries rather than all shapes also proves that the power is not
        // filtered out.
        Assert.Contains(map.Visible, s => s.Name == power);
    }

    [Theory]
    [InlineData("Democratic Republic of the Congo")] [InlineData("Republic of Congo")] [InlineData("Republic of Serbia")]
    [InlineData("Ivory Coast")] [InlineData("United Republic of Tanzania")] [InlineData("Czech Republic")]
    [InlineData("Swaziland")] [InlineData("Bosnia and Herzegovina")] [InlineData("Northern Cyprus")]
    [InlineData("Saint Barthélemy")] [InlineData("Curacao")] [InlineData("Sao Tome and Principe")]
    public void Source_names_are_renamed_to_the_games_names(string gameName)
    {
        // Searches all shapes, since a renamed country may be too small to be visible.
        Assert.Contains(map.Shapes, s => s.Name == gameName);
    }

    [Fact]
    public void Names_are_unique_and_written_in_full()
    {
        // The name also picks the flag file, so two countries sharing a name would share a
        // picture.
        Assert.Empty(map.Shapes.GroupBy(s => s.Name).Where(g => g.Count() > 1).Select(g => g.Key));
        Assert.Empty(map.Shapes.Where(s => s.Name.Contains('.') || s.Name.StartsWith("St-")).Select(s => s.Name));
    }

    [Fact]
    public void Russias_main_region_is_cut_at_the_date_line_not_stretched_across_the_map()
    {
        var main = map["Russia"].MainRegionBounds;

        // Widths are fractions of 360 degrees, so this allows 108 to 162 degrees. A region
        // stretched over the date line would come out close to 1.
        Assert.InRange(main.Width, 0.3f, 0.45f);
        Assert.Equal(0.5f, main.MaxX, 0.001f);
        // Its part east of the date line is drawn at the map's western edge.
        Assert.True(map["Russia"].Contains(WorldMapAsset.At(-175, 66.5).X, WorldMapAsset.At(-175, 66.5).Y));
    }

    [Fact]
    public void Fiji_split_at_the_date_line_and_Qatar_fall_below_the_threshold()
    {
        // Qatar is played all the same: the visibility rule names it.
        Assert.InRange(map["Fiji"].MainRegionArea, 0, WorldMapAsset.VisibilityThreshold);
        Assert.InRange(map["Qatar"].MainRegionArea, 0, WorldMapAsset.VisibilityThreshold);
        Assert.DoesNotContain(map.Visible, s => s.Name == "Fiji");
    }

    [Fact]
    public void The_visibility_rule_keeps_about_a_hundred_and_fifty_countries()
    {
        Assert.InRange(map.Visible.Count(), 140, 155);
    }

    [Fact]
    public void Lesotho_is_a_hole_in_South_Africa()
    {
        var maseru = WorldMapAsset.At(28.3, -29.5);
        var johannesburg = WorldMapAsset.At(28.0, -26.2);

        // Three checks are needed: Lesotho fills the hole, South Africa leaves it empty, and the
        // Johannesburg point shows that South Africa is not simply empty everywhere.
        Assert.True(map["Lesotho"].Contains(maseru.X, maseru.Y));
        Assert.False(map["South Africa"].Contains(maseru.X, maseru.Y));
        Assert.True(map["South Africa"].Contains(johannesburg.X, johannesburg.Y));
    }

    [Theory]
    [InlineData(-179.5)] [InlineData(-90)] [InlineData(0)] [InlineData(90)] [InlineData(179.5)]
    public void Antarctica_is_land_down_to_the_pole_at_every_longitude(double longitude)
    {
        // Latitude -89.5 gives y = -0.497, just above the map's bottom edge, and the outer
        // longitudes give x = ±0.4986, close to its sides.
        var nearPole = WorldMapAsset.At(longitude, -89.5);

        Assert.True(map["Antarctica"].Contains(nearPole.X, nearPole.Y));
    }

    [Fact]
    public void Every_centre_lies_inside_its_own_main_region()
    {
        // Contains accepts land anywhere in the country, so a centre on a far island would pass
        // it; the comparisons with the bounds tie the centre to the main region.
        var outside = map.Shapes.Where(s => !s.Contains(s.CentreX, s.CentreY)
            || s.CentreX < s.MainRegionBounds.MinX || s.CentreX > s.MainRegionBounds.MaxX
            || s.CentreY < s.MainRegionBounds.MinY || s.CentreY > s.MainRegionBounds.MaxY);

        Assert.Empty(outside.Select(s => s.Name));
    }

    [Fact]
    public void Every_triangle_at_every_level_is_counter_clockwise()
    {
        var wrong = from s in map.Shapes
                    from level in s.Levels
                    where !AllCounterClockwise(level.Triangles)
                    select $"{s.Name} at tolerance {level.Tolerance}";

        Assert.Empty(wrong);
    }

    [Fact]
    public void Every_country_lies_on_the_map()
    {
        // Both axes end at ±0.5, which stands for 180 degrees of longitude and 90 of latitude.
        var off = map.Shapes.Where(s => s.MinX < -0.5f || s.MaxX > 0.5f || s.MinY < -0.5f || s.MaxY > 0.5f);

        Assert.Empty(off.Select(s => $"{s.Name} [{s.MinX}, {s.MaxX}] × [{s.MinY}, {s.MaxY}]"));
    }

    [Fact]
    public void No_frontier_streaks_across_the_map()
    {
        // Only the map's bottom edge, under Antarctica, may run that far in one segment.
        var streaks = from s in map.Shapes
                      from level in s.Levels
                      from ring in level.Rings
                      where HasStreak(ring)
                      select $"{s.Name} at tolerance {level.Tolerance}";

        // Several rings of one level can streak and give the same text, so repeats are dropped.
        Assert.Empty(streaks.Distinct());
    }

    [Fact]
    public void Levels_run_from_full_detail_to_coarser_with_fewer_triangles()
    {
        foreach (var s in map.Shapes)
        {
            Assert.Equal(0, s.Levels[0].Tolerance);
            // Tolerance must rise strictly, but the triangle count may stay equal, as simplifying
            // a small shape may remove nothing. Triangles.Length counts floats, six to a triangle,
            // which compares just as well.
            for (int l = 1; l < s.Levels.Count; l++)
            {
                Assert.True(s.Levels[l].Tolerance > s.Levels[l - 1].Tolerance, $"{s.Name} level {l}");
                Assert.True(s.Levels[l].Triangles.Length <= s.Levels[l - 1].Triangles.Length, $"{s.Name} level {l}");
            }
        }
    }

    [Fact]
    public void Every_visible_country_has_a_whole_flag_picture_wide_enough_for_a_marker()
    {
        var problems = new List<string>();
        foreach (var s in map.Visible)
        {
            string path = RepositoryFolder.PathOf("assets", "flags", s.Name + ".png");
            if (!File.Exists(path))
            {
                problems.Add($"{s.Name}: no flag");
                // Reading a missing file would throw and hide the problems of the countries after
                // it.
                continue;
            }
            var (problem, width) = PngFile.Check(File.ReadAllBytes(path));
            // A damaged file may report width 0, so the message prefers the problem to the width.
            if (problem != "" || width < 64)
                problems.Add($"{s.Name}: {(problem != "" ? problem : $"only {width} px wide")}");
        }

        Assert.Empty(problems);
    }

    private static bool AllCounterClockwise(float[] t)
    {
        // Takes six floats, corners A, B and C, and computes (B - A) × (C - A), twice the signed
        // area. For (0,0), (4,0), (3,1) that is 4 × 1 - 0 × 3 = 4, which passes; clockwise
        // triangles give a negative value and flat ones 0, and both fail. Doubles keep tiny
        // triangles from being lost to rounding. An empty level passes.
        for (int i = 0; i < t.Length; i += 6)
            if (((double)t[i + 2] - t[i]) * ((double)t[i + 5] - t[i + 1]) - ((double)t[i + 3] - t[i + 1]) * ((double)t[i + 4] - t[i]) <= 0)
                return false;
        return true;
    }

    private static bool HasStreak(float[] ring)
    {
        for (int i = 0; i < ring.Length; i += 2)
        {
            // The remainder joins the last point to the first, as a ring does not repeat its
            // start: with 8 floats, i = 6 gives j = 0.
            int j = (i + 2) % ring.Length;
            bool alongBottomEdge = ring[i + 1] == -0.5f && ring[j + 1] == -0.5f;
            // Only the east-west distance counts, and 0.25 is 90 degrees of longitude. Both ends
            // must lie exactly on the bottom edge for a longer segment to be allowed.
            if (Math.Abs(ring[j] - ring[i]) > 0.25f && !alongBottomEdge)
                return true;
        }
        return false;
    }
}
