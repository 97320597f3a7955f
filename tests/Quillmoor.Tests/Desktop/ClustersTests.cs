namespace Quillmoor.Tests;

public sealed class ClustersTests
{
    [Theory]
    [InlineData(50, 10, 20, 1)] // the two sightings lie close in the mesh, so the gap is drawn along
    [InlineData(200, 10, 20, 2)] // a long gap is skipped
    [InlineData(200, -30, -10, 0)] // nothing is in sight
    [InlineData(200, 0, 200, 1)] // everything is, and goes in one draw
    public void DrawsWhatIsInSightInTheOrderItWasMade(int length, float left, float right, int runs)
    {
        Mesh strip = Strip(length);
        (int First, int Count)[] seen = Seen(new Clusters(strip, cut: 0), left, right, 0, strip.Indices.Length);

        Assert.Equal(runs, seen.Length);
        Assert.All(
            seen.Zip(seen.Skip(1)),
            pair => Assert.True(pair.First.First + pair.First.Count < pair.Second.First)
        );
        for (int triangle = 0; triangle < 2 * length; triangle++)
        {
            float x = triangle % length;
            if (x + 1 >= left && x <= right)
                Assert.Contains(seen, run => run.First <= triangle * 3 && triangle * 3 < run.First + run.Count);
        }
    }

    [Fact]
    public void KeepsThePartsOfAMeshApart()
    {
        Mesh strip = Strip(10);
        int cut = 6 * 3;
        var clusters = new Clusters(strip, cut);

        Assert.Equal([(0, cut)], Seen(clusters, 0, 10, 0, cut));
        Assert.Equal([(cut, strip.Indices.Length - cut)], Seen(clusters, 0, 10, cut, strip.Indices.Length));
    }

    /// <summary>Unit triangles along x, laid twice, as a merged mesh has them: in the order made, not the order of place.</summary>
    private static Mesh Strip(int length)
    {
        Vector3[] corners =
        [
            .. Enumerable
                .Range(0, 2 * length)
                .SelectMany(triangle =>
                    new[] { Vector3.Zero, Vector3.UnitX, Vector3.UnitY }.Select(corner =>
                        corner + Vector3.UnitX * (triangle % length)
                    )
                ),
        ];
        return new Mesh(
            corners,
            new Vector3[corners.Length],
            new Color[corners.Length],
            [.. Enumerable.Range(0, corners.Length)]
        );
    }

    /// <summary>Looks straight at the strip, from <paramref name="left"/> to <paramref name="right"/>.</summary>
    private static (int, int)[] Seen(Clusters clusters, float left, float right, int start, int end) =>
        clusters
            .Seen(
                new Frustum(Matrix4x4.CreateOrthographicOffCenter(left, right, -1, 2, -10, 10)),
                Matrix4x4.Identity,
                start,
                end
            )
            .ToArray();
}
