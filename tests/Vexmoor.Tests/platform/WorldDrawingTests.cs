/*
 * Tests the steps that turn scene shapes into merged geometry, using small meshes whose results
 * can be counted by hand. StaticBatcher is updated once a frame with the active shapes and gathers
 * those that stay still into sections. MeshWriter appends a shape's vertices and indices to a
 * MeshTarget passed by reference, and PageTriangles is told of each written shape, with its first
 * vertex, so that it can later collect the triangles in view that face the eye. The remaining
 * tests cover welding and simplifying meshes, the view frustum, line boxes and allocation in
 * steady frames.
 */
using System.Numerics;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Platform;

/// <summary>What the window needs from the world to draw it in a few calls: still shapes batched, geometry merged, culling.</summary>
public class WorldDrawingTests : EngineTest
{
    /// <summary>
    /// Makes a shape on an object of its own, at the given place. It then shows up in
    /// ShapeRenderer.Active, the list the batcher tests pass to Update. The colour is nullable
    /// because a parameter's default value must be a constant, and null stands for white.
    /// </summary>
    static ShapeRenderer Shape(string name, Vector3 at, ShapeKind kind = ShapeKind.Box, Color? color = null)
    {
        var o = new SceneObject(name);
        o.Transform.Position = at;
        var r = o.AddComponent<ShapeRenderer>();
        r.shape = kind;
        r.color = color ?? Color.White;
        return r;
    }

    /// <summary>
    /// Runs the batcher alone, without engine frames, so each pass counts as one frame in which no
    /// shape has moved.
    /// </summary>
    static void Still(StaticBatcher b, int frames)
    {
        for (var i = 0; i < frames; i++) b.Update(ShapeRenderer.Active);
    }

    /// <summary>A unit box as 12 triangles over its 8 corners, with outward normals per corner (enough to check transforms).</summary>
    static PrimitiveMesh UnitBox()
    {
        var pos = new List<Vector3>();
        // The bits of i choose the side on x, y and z, lowest bit first: corner 5 is binary 101,
        // so it sits at (0.5, -0.5, 0.5).
        for (var i = 0; i < 8; i++) pos.Add(new Vector3((i & 1) - 0.5f, ((i >> 1) & 1) - 0.5f, ((i >> 2) & 1) - 0.5f));
        // The box is centred on the origin, so a corner's direction from the centre is also its
        // outward normal, leaning equally to three faces.
        var nrm = pos.Select(Vector3.Normalize).ToArray();
        // Two triangles a face. By the cross product of their edges they turn inwards, which does
        // not matter for the tests of transforms and counts. The tests that leave out triangles by
        // their facing use OutwardBox instead.
        ushort[] idx = { 0, 1, 3, 0, 3, 2, 4, 6, 7, 4, 7, 5, 0, 4, 5, 0, 5, 1, 2, 3, 7, 2, 7, 6, 0, 2, 6, 0, 6, 4, 1, 5, 7, 1, 7, 3 };
        return new PrimitiveMesh(pos.ToArray(), nrm, idx);
    }

    /// <summary>
    /// The same box stands in for all five primitives, so each part of a shape costs 8 vertices and
    /// 36 indices whatever its kind.
    /// </summary>
    static MeshWriter Writer(bool mirror = false)
    {
        var box = UnitBox();
        return new MeshWriter(box, box, box, box, box) { MirrorX = mirror };
    }

    [Fact]
    public void Shapes_that_stay_still_join_a_section_and_moving_translucent_or_switched_off_ones_do_not()
    {
        var batcher = new StaticBatcher();
        var floor = Shape("Floor", new Vector3(0, 0, 10));
        // Three section lengths away, so that this shape cannot share a section with the floor and
        // two sections must come out.
        var far = Shape("FarWall", new Vector3(0, 0, 10 + 3 * StaticBatcher.SectionSize));
        var ghost = Shape("Ghost", new Vector3(1, 0, 10), color: new Color(1, 1, 1, 0.5f));
        var runner = Shape("Runner", new Vector3(2, 0, 10));

        for (var i = 0; i < StaticBatcher.StillFrames + 2; i++)
        {
            // Moved before each update, so the batcher sees a new place every time and the count
            // of still frames never gets far enough.
            runner.Transform.Position += new Vector3(0, 0, 0.1f);
            batcher.Update(ShapeRenderer.Active);
        }
        Assert.True(StaticBatcher.IsBatched(floor));
        Assert.True(StaticBatcher.IsBatched(far));
        Assert.False(StaticBatcher.IsBatched(ghost));
        Assert.False(StaticBatcher.IsBatched(runner));
        Assert.Equal(2, batcher.Sections.Count);
        var section = batcher.Sections.Single(s => s.Members.Contains(floor));
        // Added holds the members whose vertices the host has yet to write. The host empties it
        // once they are written, which the test does by hand next.
        Assert.Equal(new[] { floor }, section.Added);
        Assert.True(section.Bounds.Min.Z <= 9.5f && section.Bounds.Max.Z >= 10.5f);

        // The host has written it: a shape that then goes hands its vertices back.
        section.Added.Clear();
        // Tells the batcher where the host put the shape: 24 vertices from the start. Without such
        // a range there would be nothing to hand back when the shape goes.
        BatchSection.SetRange(floor, new VertexRange(0, 0, 24));
        floor.Owner.SetActive(false);
        // The range is already freed by switching the object off, before the batcher's next
        // update.
        Assert.Equal(new[] { new VertexRange(0, 0, 24) }, section.Freed);
        batcher.Update(ShapeRenderer.Active);
        // The floor was the section's one member, so the update drops the empty section and
        // reports it as removed. The far wall's section is the one that stays.
        Assert.Contains(section, batcher.Removed);
        Assert.Single(batcher.Sections);
    }

    [Fact]
    public void What_the_batcher_remembers_of_a_shape_is_made_when_it_first_sees_it_and_handed_on_when_the_shape_is_destroyed()
    {
        // A host that never draws makes none.
        var floor = Shape("Floor", new Vector3(0, 0, 10));
        Frames(3);
        Assert.Null(floor.batch);

        var batcher = new StaticBatcher();
        Still(batcher, StaticBatcher.StillFrames + 1);
        var state = floor.batch;
        Assert.NotNull(state);
        Assert.True(StaticBatcher.IsBatched(floor));

        // Destroyed, it leaves its section and the next shape seen takes its state, emptied.
        Engine.Destroy(floor.Owner);
        Frames(1);
        // The state is taken off the shape in the frame after Destroy, so a destroyed shape no
        // longer holds on to an object that another one may be using.
        Assert.Null(floor.batch);
        batcher.Update(ShapeRenderer.Active);
        Assert.Contains(batcher.Removed, s => !s.Members.Contains(floor));
        var next = Shape("Wall", new Vector3(0, 0, 20));
        batcher.Update(ShapeRenderer.Active);
        // The same object is reused rather than a new one made. It has to come back emptied: with
        // the old count of still frames or the old section left in it, the new wall would pass for
        // batched at once.
        Assert.Same(state, next.batch);
        Assert.False(StaticBatcher.IsBatched(next));
        // The new shape has to earn its place from the beginning, with a full run of still frames.
        Still(batcher, StaticBatcher.StillFrames + 1);
        Assert.True(StaticBatcher.IsBatched(next));
    }

    [Fact]
    public void A_batched_shape_that_moves_or_changes_colour_leaves_its_section_for_good()
    {
        var batcher = new StaticBatcher();
        var coin = Shape("Coin", new Vector3(0, 1, 5));
        var lamp = Shape("Lamp", new Vector3(1, 1, 5));
        Still(batcher, StaticBatcher.StillFrames + 1);
        Assert.True(StaticBatcher.IsBatched(coin) && StaticBatcher.IsBatched(lamp));
        var section = batcher.Sections[0];
        // Plays the host's part again: the pending list is emptied and both shapes get ranges, one
        // after the other, so that each has something to free.
        section.Added.Clear();
        BatchSection.SetRange(coin, new VertexRange(0, 0, 24));
        BatchSection.SetRange(lamp, new VertexRange(0, 24, 24));

        // Two different reasons to leave, a move and a change of colour, tested in the same
        // update. Both shapes must go in that one pass and free one range each.
        coin.Transform.Position += Vector3.UnitY;
        lamp.color = Color.Red;
        batcher.Update(ShapeRenderer.Active);
        Assert.False(StaticBatcher.IsBatched(coin));
        Assert.False(StaticBatcher.IsBatched(lamp));
        Assert.Equal(2, section.Freed.Count);

        // Three times the usual wait, without another change. A shape that has once left stays
        // out, so one that changes now and then does not make its section be written again and
        // again.
        Still(batcher, StaticBatcher.StillFrames * 3);
        Assert.False(StaticBatcher.IsBatched(coin));
        Assert.False(StaticBatcher.IsBatched(lamp));
    }

    [Fact]
    public void Merged_vertices_are_the_shapes_own_triangles_at_their_pose_mirrored_as_the_window_draws()
    {
        var writer = Writer(mirror: true);
        var r = Shape("Block", new Vector3(3, 1, 7));
        r.size = new Vector3(2, 1, 4);
        r.offset = new Vector3(0, 0.5f, 0);
        r.Transform.LocalEulerAngles = new Vector3(0, 30, 0);
        // Read after the position and turn are set, because the writer is given this matrix and
        // the expected result is built from the same one.
        var world = r.Transform.LocalToWorld;

        var positions = new float[3 * 64];
        var normals = new float[3 * 64];
        var colors = new byte[4 * 64];
        var indices = new ushort[128];
        // The target starts as if one box were already in it, with 8 vertices and 36 indices used.
        // The shape must be added after them, which gives 16 and 72.
        var t = new MeshTarget(positions, normals, colors, indices, vertices: 8, indexes: 36);
        Assert.True(writer.Write(r, world, Color.Red, ref t));
        Assert.Equal(16, t.Vertices);
        Assert.Equal(72, t.Indexes);

        var mirror = Matrix4x4.CreateScale(-1, 1, 1);
        // The leftmost matrix acts first. Corner 0 at (-0.5, -0.5, -0.5) is mirrored to (0.5,
        // -0.5, -0.5), sized to (1, -0.5, -2), and offset to (1, 0, -2). It is then turned and
        // moved by the world matrix and mirrored once more. Two mirrors cancel in the determinant,
        // so the triangles keep their turning direction.
        var expected = mirror * (Matrix4x4.CreateScale(r.size) * Matrix4x4.CreateTranslation(r.offset) * world) * mirror;
        var box = UnitBox();
        for (var i = 0; i < 8; i++)
        {
            var want = Vector3.Transform(box.Positions[i], expected);
            var got = new Vector3(positions[(8 + i) * 3], positions[(8 + i) * 3 + 1], positions[(8 + i) * 3 + 2]);
            Assert.True(Vector3.Distance(want, got) < 1e-4f, $"corner {i}: {got} != {want}");
            var n = new Vector3(normals[(8 + i) * 3], normals[(8 + i) * 3 + 1], normals[(8 + i) * 3 + 2]);
            // The stretch by (2, 1, 4) would change the length of a normal, so the writer has to
            // bring it back to 1.
            Assert.Equal(1f, n.Length(), 3);
            Assert.Equal(new byte[] { 255, 0, 0, 255 }, colors.Skip((8 + i) * 4).Take(4).ToArray());
        }
        // Indices point at the shape's own vertices, after what was already there.
        Assert.Equal(box.Indices.Select(i => (ushort)(i + 8)), indices.Skip(36).Take(36));

        // A squashed box keeps normals at right angles to its faces: the top face's corners lean up.
        var flat = Shape("Flat", Vector3.Zero);
        // Normals must be divided by the size, not multiplied. Corner 7 has equal parts on x, y
        // and z, and dividing by (10, 0.1, 10) gives (0.1, 10, 0.1), almost straight up.
        // Multiplying would lay it nearly flat.
        flat.size = new Vector3(10, 0.1f, 10);
        var t2 = new MeshTarget(positions, normals, colors, indices);
        writer.MirrorX = false;
        writer.Write(flat, flat.Transform.LocalToWorld, Color.White, ref t2);
        var top = new Vector3(normals[7 * 3], normals[7 * 3 + 1], normals[7 * 3 + 2]);
        Assert.True(top.Y > 0.99f, $"the top corner's normal leans up: {top}");
    }

    [Fact]
    public void A_shape_that_does_not_fit_writes_nothing_and_a_capsule_is_three_parts()
    {
        var writer = Writer();
        var capsule = Shape("Capsule", Vector3.Zero, ShapeKind.Capsule);
        capsule.size = new Vector3(1, 3, 1);
        // Three parts of 8 vertices and 36 indices each.
        Assert.Equal(24, writer.VertexCount(capsule));
        Assert.Equal(108, writer.IndexCount(capsule));
        // Room for 20 vertices and plenty of indices. Two of the three parts would fit, so a
        // writer that checked part by part would leave a broken capsule behind. The count of 0
        // shows that the whole shape is checked first.
        var small = new MeshTarget(new float[3 * 20], new float[3 * 20], new byte[4 * 20], new ushort[200]);
        Assert.False(writer.Write(capsule, capsule.Transform.LocalToWorld, Color.White, ref small));
        Assert.Equal(0, small.Vertices);

        var b = ShapeGeometry.WorldBounds(capsule, capsule.Transform.LocalToWorld);
        // The size on y is the whole height with the caps included: 3 units, so 1.5 to either side
        // of the centre.
        Assert.Equal(-1.5f, b.Min.Y, 4);
        Assert.Equal(1.5f, b.Max.Y, 4);
    }

    [Fact]
    public void Welding_a_triangle_list_keeps_its_triangles_and_splits_corners_with_different_normals()
    {
        var a = new Vector3(0, 0, 0); var b = new Vector3(1, 0, 0); var c = new Vector3(0, 1, 0); var d = new Vector3(1, 1, 0);
        var up = Vector3.UnitZ; var side = Vector3.UnitX;
        // Three triangles as nine loose corners. The second shares b and c with the first, normals
        // included. The third lies on the same points as the first but has another normal, so none
        // of its corners may be shared.
        var mesh = PrimitiveMesh.FromTriangles(new[] { a, b, c, c, b, d, a, b, c }, new[] { up, up, up, up, up, up, side, side, side });
        Assert.Equal(7, mesh.VertexCount); // a b c d shared on the first two, three more with the other normal
        // The welded indices keep the order of the input, so index i must still lead to the
        // position of corner i.
        for (var i = 0; i < 9; i++)
        {
            var want = new[] { a, b, c, c, b, d, a, b, c }[i];
            Assert.Equal(want, mesh.Positions[mesh.Indices[i]]);
        }
        Assert.Equal(side, mesh.Normals[mesh.Indices[6]]);
    }

    /// <summary>
    /// The side of a cylinder as the primitive generator makes it: columns round the axis, rows up
    /// the side (their normals point out from the axis), the bottom and top rows with normals of
    /// their own (bent towards the caps), two triangles a cell, turning outwards. Optionally a
    /// triangle with two corners at one point, as at a sphere's poles.
    /// </summary>
    static PrimitiveMesh CylinderSide(int columns, int rows, bool withEmptyTriangle = false)
    {
        var pos = new List<Vector3>();
        var nrm = new List<Vector3>();
        for (var r = 0; r < rows; r++)
            for (var c = 0; c < columns; c++)
            {
                var angle = c * MathF.PI / (columns - 1); // half way round: the last column is not the first
                var around = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
                // The radius is 0.5 and the height runs from 0 in the first row to 1 in the last.
                pos.Add(around * 0.5f + new Vector3(0, r / (float)(rows - 1), 0));
                // Only the two rims get a tilted normal. The rows between have equal normals up a
                // column, which is what lets the simplifier remove some of them.
                var bent = r == 0 ? -0.3f : r == rows - 1 ? 0.3f : 0f;
                nrm.Add(Vector3.Normalize(around + new Vector3(0, bent, 0)));
            }
        var idx = new List<ushort>();
        for (var r = 0; r + 1 < rows; r++)
            for (var c = 0; c + 1 < columns; c++)
            {
                // The four corners of a cell: a and b side by side in this row, d and e above them
                // in the next.
                ushort a = (ushort)(r * columns + c), b = (ushort)(a + 1), d = (ushort)(a + columns), e = (ushort)(d + 1);
                idx.AddRange(new[] { a, d, b, b, d, e });
            }
        // A triangle with no area, appended last so that a test can skip it by leaving out the
        // final three indices.
        if (withEmptyTriangle) idx.AddRange(new ushort[] { 0, 0, (ushort)columns });
        return new PrimitiveMesh(pos.ToArray(), nrm.ToArray(), idx.ToArray());
    }

    /// <summary>Where a point lies on a mesh: the normal interpolated there, or null when no triangle holds it.</summary>
    static Vector3? NormalAt(PrimitiveMesh m, Vector3 p)
    {
        for (var i = 0; i < m.IndexCount; i += 3)
        {
            Vector3 a = m.Positions[m.Indices[i]], b = m.Positions[m.Indices[i + 1]], c = m.Positions[m.Indices[i + 2]];
            var n = Vector3.Cross(b - a, c - a);
            var area = n.Length();
            // A triangle without area has no plane, and dividing by its length of zero would spoil
            // the normal.
            if (area < 1e-9f) continue;
            n /= area;
            if (MathF.Abs(Vector3.Dot(n, p - a)) > 1e-4f) continue;
            // The weights are the areas opposite each corner as a share of the whole. Both are
            // taken as cross product lengths, twice the real area, so the factor cancels. A point
            // outside the triangle makes at least one weight negative.
            var la = Vector3.Dot(Vector3.Cross(b - p, c - p), n) / area;
            var lb = Vector3.Dot(Vector3.Cross(c - p, a - p), n) / area;
            var lc = 1 - la - lb;
            // The small tolerance keeps points on an edge, where rounding may give a weight
            // slightly below zero.
            if (la < -1e-4f || lb < -1e-4f || lc < -1e-4f) continue;
            return la * m.Normals[m.Indices[i]] + lb * m.Normals[m.Indices[i + 1]] + lc * m.Normals[m.Indices[i + 2]];
        }
        return null;
    }

    /// <summary>
    /// Half the cross product of two edges, summed over the triangles. One without area adds
    /// nothing, so it can be present in one mesh and gone from the other without upsetting a
    /// comparison.
    /// </summary>
    static float Area(PrimitiveMesh m)
    {
        var sum = 0f;
        for (var i = 0; i < m.IndexCount; i += 3)
        {
            Vector3 a = m.Positions[m.Indices[i]], b = m.Positions[m.Indices[i + 1]], c = m.Positions[m.Indices[i + 2]];
            sum += Vector3.Cross(b - a, c - a).Length() / 2;
        }
        return sum;
    }

    [Fact]
    public void A_simplified_mesh_is_the_same_surface_with_the_same_normals_in_fewer_triangles()
    {
        // Eight columns make 7 cells round, and nine rows make 8 cells up. That is 112 triangles
        // and the empty one, which should shrink to 42.
        var side = CylinderSide(columns: 8, rows: 9, withEmptyTriangle: true);
        var simple = side.Simplified();
        // The rows between the rims go: per cell column, the bottom cell, one tall middle cell, the top cell.
        Assert.Equal(7 * 3 * 2, simple.IndexCount / 3);
        // Rows 0, 1, 7 and 8 remain. The light changes between a rim and the row next to it, so
        // those cells must keep their height. Between rows 1 and 7 it is constant and one tall
        // cell will do.
        Assert.Equal(8 * 4, simple.VertexCount);
        Assert.Equal(Area(side), Area(simple), 3);

        // Every point of the old surface is on the new one, lit by the same normal; triangles still turn outwards.
        var rnd = new Random(5);
        // Stops before the empty triangle at the end of the list, which has no inside to take
        // points from.
        for (var i = 0; i < side.IndexCount - 3; i += 3)
        {
            Vector3 a = side.Positions[side.Indices[i]], b = side.Positions[side.Indices[i + 1]], c = side.Positions[side.Indices[i + 2]];
            for (var k = 0; k < 4; k++)
            {
                float u = (float)rnd.NextDouble(), v = (float)rnd.NextDouble();
                // Folds a point beyond the diagonal back into the triangle: u = 0.8 and v = 0.7
                // add up to 1.5 and become 0.2 and 0.3.
                if (u + v > 1) { u = 1 - u; v = 1 - v; }
                var p = a + u * (b - a) + v * (c - a);
                var want = NormalAt(side, p);
                var got = NormalAt(simple, p);
                Assert.True(got != null, $"{p} is no longer on the surface");
                Assert.True(Vector3.Distance(want!.Value, got!.Value) < 1e-4f, $"at {p}: {got} instead of {want}");
            }
        }
        for (var i = 0; i < simple.IndexCount; i += 3)
        {
            Vector3 a = simple.Positions[simple.Indices[i]], b = simple.Positions[simple.Indices[i + 1]], c = simple.Positions[simple.Indices[i + 2]];
            // The axis runs along y, so the sum of the corners without its height points away from
            // the axis. The triangle's cross product must lie on that side.
            var outwards = new Vector3((a + b + c).X, 0, (a + b + c).Z);
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), outwards) > 0);
        }
    }

    [Fact]
    public void Simplifying_keeps_corners_that_bend_the_surface_its_light_or_share_their_point()
    {
        // A sphere-like bulge: a column whose middle corner sticks out is not straight.
        var side = CylinderSide(columns: 4, rows: 3);
        var bulged = side.Positions.ToArray();
        // With four columns, index 4 + 1 is the second corner of the middle row. Pushing it out on
        // x and z by a fifth puts a bend in its column, so removing it would change the surface,
        // and the index count must not drop.
        bulged[4 + 1] *= new Vector3(1.2f, 1, 1.2f);
        Assert.Equal(side.IndexCount, new PrimitiveMesh(bulged, side.Normals, side.Indices).Simplified().IndexCount);

        // Normals that turn up the side (as a sphere's do) are not the same light on a tall cell.
        var turning = side.Normals.Select((n, i) => Vector3.Normalize(n + new Vector3(0, (i / 4) * 0.2f, 0))).ToArray();
        Assert.Equal(side.IndexCount, new PrimitiveMesh(side.Positions, turning, side.Indices).Simplified().IndexCount);

        // A flat strip, one cell wide and three high, is one cell; but a middle corner with a twin
        // at its point (a hard edge to another face) stays, so that no edge ends inside another.
        var straight = new PrimitiveMesh(
            Enumerable.Range(0, 8).Select(i => new Vector3(i % 2, i / 2, 0)).ToArray(),
            Enumerable.Repeat(Vector3.UnitZ, 8).ToArray(),
            new ushort[] { 0, 1, 2, 1, 3, 2, 2, 3, 4, 3, 5, 4, 4, 5, 6, 5, 7, 6 });
        // Eight points in four rows, all in one plane with one normal, so 6 triangles can become
        // 2.
        Assert.Equal(2, straight.Simplified().IndexCount / 3);
        Assert.Equal(Area(straight), Area(straight.Simplified()), 4);
        // Adds corners 8, 9 and 10 as a triangle standing at right angles to the strip. Corner 8
        // lies at the same point as corner 2 but has another normal, which makes it the twin.
        var pos = straight.Positions.Append(straight.Positions[2]).Append(new Vector3(0, 0.5f, 1)).Append(new Vector3(0, 1.5f, 1)).ToArray();
        var nrm = straight.Normals.Append(-Vector3.UnitX).Append(-Vector3.UnitX).Append(-Vector3.UnitX).ToArray();
        var idx = straight.Indices.Concat(new ushort[] { 8, 9, 10 }).ToArray();
        var twinned = new PrimitiveMesh(pos, nrm, idx).Simplified();
        // Were corner 2 removed, the strip's left edge would run straight past the point where the
        // other face still has a corner, and the two faces could show a crack there. It must
        // therefore survive with the strip's own normal.
        Assert.Contains(Enumerable.Range(0, twinned.VertexCount), i => twinned.Positions[i] == straight.Positions[2] && twinned.Normals[i] == Vector3.UnitZ);
        Assert.Equal(Area(new PrimitiveMesh(pos, nrm, idx)), Area(twinned), 4);
    }

    /// <summary>A unit box whose triangles turn outwards, as the window's primitives do (four corners a face).</summary>
    static PrimitiveMesh OutwardBox()
    {
        var pos = new List<Vector3>();
        var nrm = new List<Vector3>();
        var idx = new List<ushort>();
        foreach (var axis in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ })
        {
            // Needs a direction at right angles to the face's axis: y will do, except for the two
            // faces on the y axis itself, which take x.
            var u = MathF.Abs(axis.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            // With v made this way, the cross product of u and v is the axis again. The corners
            // are listed from u towards v, so both triangles of the face turn outwards on all six
            // sides.
            var v = Vector3.Cross(axis, u);
            var first = (ushort)pos.Count;
            foreach (var (a, b) in new[] { (-1, -1), (1, -1), (1, 1), (-1, 1) })
            {
                pos.Add((axis + a * u + b * v) * 0.5f);
                nrm.Add(axis);
            }
            idx.AddRange(new[] { first, (ushort)(first + 1), (ushort)(first + 2), first, (ushort)(first + 2), (ushort)(first + 3) });
        }
        return new PrimitiveMesh(pos.ToArray(), nrm.ToArray(), idx.ToArray());
    }

    [Fact]
    public void With_an_eye_set_the_writer_leaves_out_the_triangles_that_face_away_from_it()
    {
        var box = OutwardBox();
        var writer = new MeshWriter(box, box, box, box, box);
        var r = Shape("Crate", new Vector3(0, 0, 0));
        var world = r.Transform.LocalToWorld;
        MeshTarget Target() => new(new float[3 * 64], new float[3 * 64], new byte[4 * 64], new ushort[128]);

        var all = Target();
        writer.Write(r, world, Color.White, ref all);
        Assert.Equal(36, all.Indexes);

        writer.CullFrom = new Vector3(0, 0, 10); // straight in front: only the near face
        var front = Target();
        writer.Write(r, world, Color.White, ref front);
        // Vertices are written in full and only indices are left out, so a shape's vertex count
        // does not depend on where the eye is.
        Assert.Equal(24, front.Vertices);
        Assert.Equal(6, front.Indexes);
        for (var i = 0; i < 6; i++) Assert.Equal(0.5f, front.Positions[front.Indices[i] * 3 + 2]);

        writer.CullFrom = new Vector3(10, 10, 10); // from a corner: three faces
        var corner = Target();
        writer.Write(r, world, Color.White, ref corner);
        // Three faces of 6 indices each are turned to the corner.
        Assert.Equal(18, corner.Indexes);

        // The eye lies exactly in the plane of the right face, so neither side of it is turned to
        // the eye. The writer leaves out only what clearly faces away, so this face stays with the
        // near one: 12 indices.
        writer.CullFrom = new Vector3(0.5f, 0, 10); // level with the right face: edge-on, left to the rasteriser
        var edge = Target();
        writer.Write(r, world, Color.White, ref edge);
        Assert.Equal(12, edge.Indexes);
    }

    [Fact]
    public void A_merged_mesh_draws_only_the_triangles_of_shapes_in_view_that_face_the_eye()
    {
        var box = OutwardBox();
        var writer = new MeshWriter(box, box, box, box, box);
        var cam = new SceneObject("Camera").AddComponent<Camera>();
        cam.farClip = 100f;
        // The camera is left at its starting pose, where it looks along positive z from the
        // origin. One shape is in front, one behind, and one further off and slightly to the
        // right.
        var view = new ViewFrustum(cam);
        var ahead = Shape("Ahead", new Vector3(0, 0, 10));
        var behind = Shape("Behind", new Vector3(0, 0, -10));
        var aside = Shape("Aside", new Vector3(1, 0, 20));

        // Written as a page is: the second batch of shapes after 24 vertices already there.
        var positions = new float[3 * 128];
        var t = new MeshTarget(positions, new float[3 * 128], new byte[4 * 128], new ushort[256]);
        var page = new PageTriangles();
        var starts = new List<int>();
        foreach (var r in new[] { ahead, behind, aside })
        {
            // Read before writing, since Write moves the count on. The page needs the shape's
            // first vertex, here counted from 24 to stand for vertices already in the page.
            var v0 = t.Vertices;
            writer.Write(r, r.Transform.LocalToWorld, Color.White, ref t);
            starts.Add(24 + v0);
            page.Add(24 + v0, writer, r, r.Transform.LocalToWorld, ShapeGeometry.WorldBounds(r, r.Transform.LocalToWorld));
        }
        // Three boxes of 12 triangles are known to the page, whether or not they are in view.
        Assert.Equal(36, page.Triangles);

        var into = new ushort[3 * 36];
        var n = page.Collect(view, Vector3.Zero, into);
        // The near face of the box ahead; of the one aside, its near face and its left side (the eye is to its left).
        Assert.Equal(3 * 6, n);
        // The collected indices count from the page's start while this array begins at the second
        // batch, so 24 is taken off to find a position.
        var corners = into.Take(n).Select(i => new Vector3(positions[(i - 24) * 3], positions[(i - 24) * 3 + 1], positions[(i - 24) * 3 + 2])).ToList();
        Assert.All(corners.Take(6), c => Assert.Equal(9.5f, c.Z));
        Assert.All(corners.Skip(6), c => Assert.True(c.Z > 19 && c.Z < 21));
        Assert.DoesNotContain(corners, c => c.Z < 0);

        // A shape is removed by its first vertex. The box ahead drew 2 of the 6 triangles, so 4
        // are left, and the starts of the other shapes stay as they were.
        page.Remove(starts[0]);
        n = page.Collect(view, Vector3.Zero, into);
        Assert.Equal(3 * 4, n);
        // The box aside was written third, so it owns the 24 vertices from 24 + 48 = 72 on.
        Assert.All(into.Take(n), i => Assert.True(i >= starts[2] && i < starts[2] + 24));
    }

    [Fact]
    public void A_merged_page_draws_exactly_the_written_triangles_that_turn_to_the_eye_whatever_the_pose()
    {
        // The page keeps no triangle of its own: what it draws must be what testing each written
        // triangle in world space would draw, for turned, stretched, mirrored and many-part shapes.
        var box = OutwardBox();
        var writer = new MeshWriter(box, box, box, box, box) { MirrorX = true };
        // The coarse surfaces are the same box as the fine ones, so position and count cannot tell
        // them apart. What does is their indices, because the coarse one is written to vertices of
        // its own.
        writer.SetCoarse(box, box, box);
        var cam = new SceneObject("Camera").AddComponent<Camera>();
        cam.farClip = 1000f;
        var view = new ViewFrustum(cam);
        var slab = Shape("Slab", new Vector3(2, -1, 30));
        slab.size = new Vector3(8, 0.5f, 40);
        slab.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.3f, 0.1f, 0f);
        var pill = Shape("Pill", new Vector3(-3, 1, 15), ShapeKind.Capsule);
        pill.size = new Vector3(1, 3, 1);
        pill.offset = new Vector3(0, 0.5f, 0);
        pill.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0f, 0f, 0.7f);
        var flipped = Shape("Flipped", new Vector3(0, 2, 20));
        // A negative scale on one axis turns the triangles' direction round, which a facing test
        // made in the shape's own space has to allow for.
        flipped.Transform.LocalScale = new Vector3(-1, 2, 1);
        var ball = Shape("Ball", new Vector3(4, 0, 25), ShapeKind.Sphere);
        var flat = Shape("Flat", new Vector3(0, -2, 12));
        // No height at all, so its side faces have no area and the size cannot be divided by on y.
        flat.size = new Vector3(2, 0, 2);

        var positions = new float[3 * 1024];
        var t = new MeshTarget(positions, new float[3 * 1024], new byte[4 * 1024], new ushort[2048]);
        var page = new PageTriangles();
        var flatFrom = 0;
        foreach (var r in new[] { slab, pill, flipped, ball, flat })
        {
            var world = r.Transform.LocalToWorld;
            var v0 = t.Vertices;
            if (r == flat) flatFrom = t.Indexes;
            writer.Write(r, world, Color.White, ref t);
            if (writer.HasCoarse(r)) writer.Write(r, world, Color.White, ref t, coarse: true);
            // The base of 7 shows that the page adds the given start to its indices. It is taken
            // off again below before triangles are compared.
            page.Add(7 + v0, writer, r, world, ShapeGeometry.WorldBounds(r, world), writer.HasCoarse(r), 1f);
        }

        Vector3 Corner(int i) => new(positions[i * 3], positions[i * 3 + 1], positions[i * 3 + 2]);
        var into = new ushort[3 * page.Triangles];
        foreach (var (eye, magnification) in new[] { (Vector3.Zero, 0f), (new Vector3(5, 3, -2), 0f), (new Vector3(-4, 8, 25), 0f), (new Vector3(1, -6, 60), 1e-3f) })
        {
            // Far enough with so little magnification, the round ones take their coarse surface:
            // the triangles written after their fine ones.
            var drawn = new HashSet<(int, int, int)>();
            // Triangles are kept as ordered triples, so the page must give back the corners in the
            // very order the writer used, not merely the same three.
            var n = page.Collect(view, eye, into, eye, magnification);
            for (var i = 0; i < n; i += 3) drawn.Add((into[i] - 7, into[i + 1] - 7, into[i + 2] - 7));
            var pillCoarse = magnification > 0f;
            for (var i = 0; i < t.Indexes; i += 3)
            {
                int a = t.Indices[i], b = t.Indices[i + 1], c = t.Indices[i + 2];
                var normal = Vector3.Cross(Corner(b) - Corner(a), Corner(c) - Corner(a));
                var toEye = eye - Corner(a);
                // The cosine between the triangle's normal and the direction to the eye. The lower
                // limit avoids dividing by zero for triangles without area, whose cosine comes out
                // as 0 and is then checked neither way.
                var cos = Vector3.Dot(normal, toEye) / MathF.Max(normal.Length() * toEye.Length(), 1e-12f);
                var fine = IsFine(i);
                // Triangles of the level that is not in use must not be drawn, whichever way they
                // face: coarse ones without magnification, and the fine ones of round shapes when
                // the coarse level is on.
                if (!fine && !pillCoarse || fine && pillCoarse && IsRound(i)) { Assert.DoesNotContain((a, b, c), drawn); continue; }
                // Between -0.01 and 0.01 a triangle is nearly edge-on and rounding may decide
                // either way, so it is not checked. The flat shape, written last, must draw what
                // faces the eye but may also draw what faces away.
                if (cos > 1e-2f) Assert.Contains((a, b, c), drawn);
                else if (cos < -1e-2f && i < flatFrom) Assert.DoesNotContain((a, b, c), drawn);
            }
        }

        // Written fine then coarse for the round ones: which written triangle is which.
        bool IsRound(int index) => Owner(index) is ShapeKind.Capsule or ShapeKind.Sphere;
        // Walks the shapes in the order they were written, adding up their index counts, until the
        // running total passes the given index. Any change to the writing order above has to be
        // made here and in Owner as well.
        bool IsFine(int index)
        {
            var at = 0;
            foreach (var r in new[] { slab, pill, flipped, ball, flat })
            {
                var fineCount = writer.IndexCount(r);
                if (index < at + fineCount) return true;
                at += fineCount;
                if (writer.HasCoarse(r))
                {
                    if (index < at + writer.IndexCount(r, coarse: true)) return false;
                    at += writer.IndexCount(r, coarse: true);
                }
            }
            return true;
        }
        // The same walk as IsFine, but a shape's fine and coarse indices count as one block, since
        // both belong to the same shape.
        ShapeKind Owner(int index)
        {
            var at = 0;
            foreach (var r in new[] { slab, pill, flipped, ball, flat })
            {
                at += writer.IndexCount(r) + (writer.HasCoarse(r) ? writer.IndexCount(r, coarse: true) : 0);
                if (index < at) return r.shape;
            }
            return ShapeKind.Box;
        }
    }

    [Fact]
    public void A_round_shape_far_enough_to_look_small_draws_its_coarse_surface_and_a_box_never_has_one()
    {
        var fine = OutwardBox();
        // The coarse surface: the box's face towards the eye alone, as its own vertices.
        var nearFace = new PrimitiveMesh(fine.Positions.Take(24).ToArray(), fine.Normals.Take(24).ToArray(),
            fine.Indices.Where((_, k) => fine.Positions[fine.Indices[k - k % 3]].Z < 0 && fine.Positions[fine.Indices[k - k % 3 + 1]].Z < 0
                && fine.Positions[fine.Indices[k - k % 3 + 2]].Z < 0).ToArray());
        var writer = new MeshWriter(fine, fine, fine, fine, fine);
        writer.SetCoarse(nearFace, nearFace, nearFace);
        var cam = new SceneObject("Camera").AddComponent<Camera>();
        cam.farClip = 1000f;
        var view = new ViewFrustum(cam);
        var ball = Shape("Ball", new Vector3(0, 0, 10), ShapeKind.Sphere);
        Assert.True(writer.HasCoarse(ball));
        // The writer was given coarse surfaces, yet a box reports none.
        Assert.False(writer.HasCoarse(Shape("Crate", Vector3.Zero)));
        Assert.Equal(nearFace.VertexCount, writer.VertexCount(ball, coarse: true));
        Assert.Equal(nearFace.IndexCount, writer.IndexCount(ball, coarse: true));

        // Written as a merged section writes a member: its own surface, then its coarse one.
        var positions = new float[3 * 128];
        var t = new MeshTarget(positions, new float[3 * 128], new byte[4 * 128], new ushort[256]);
        var world = ball.Transform.LocalToWorld;
        writer.Write(ball, world, Color.White, ref t);
        // The first vertex of the coarse surface. An index at or above it belongs to the coarse
        // one, which is how the loop below tells the two apart.
        var coarseFrom = t.Vertices;
        var fineIndexes = t.Indexes;
        writer.Write(ball, world, Color.White, ref t, coarse: true);
        ShapeGeometry.BoundingSphere(ball, world, out _, out var radius);
        var page = new PageTriangles();
        page.Add(0, writer, ball, world, ShapeGeometry.WorldBounds(ball, world), withCoarse: true, MeshWriter.CoarseBeyond(radius, 1f));

        var into = new ushort[3 * 64];
        // 10 units away the ball's radius covers radius * pixelsPerRadian / 10 pixels.
        foreach (var (pixelsPerRadian, coarse) in new[] { (1000f, false), (50f, true), (0f, false) })
        {
            var n = page.Collect(view, Vector3.Zero, into, Vector3.Zero, pixelsPerRadian);
            // Both levels draw 6 indices: the fine box has one face towards the eye, and the
            // coarse surface consists of that face alone. The count therefore says nothing about
            // the level, and the next line looks at the vertices used.
            Assert.Equal(6, n);
            Assert.All(into.Take(n), i => Assert.Equal(coarse, i >= coarseFrom));
        }
        // Ties the chosen numbers to the limit: at a distance of 10, a setting of 50 puts the
        // radius below it and 1000 puts it above. If the limit is changed, this fails and shows
        // that the cases above need new numbers.
        Assert.True(radius * 50f / 10f < MeshWriter.CoarseBelowPixels && radius * 1000f / 10f > MeshWriter.CoarseBelowPixels);
    }

    [Fact]
    public void The_view_frustum_keeps_what_the_camera_sees_and_drops_what_is_behind_beside_or_beyond_it()
    {
        var o = new SceneObject("Camera");
        var cam = o.AddComponent<Camera>();
        cam.fieldOfView = 60;
        cam.nearClip = 0.3f;
        cam.farClip = 100f;
        var view = new ViewFrustum(cam);
        Assert.True(view.SphereVisible(new Vector3(0, 0, 10), 0.5f));
        Assert.False(view.SphereVisible(new Vector3(0, 0, -5), 0.5f));
        Assert.False(view.SphereVisible(new Vector3(0, 0, 150), 0.5f));
        Assert.True(view.SphereVisible(new Vector3(0, 0, 100.4f), 0.5f)); // reaches into the far end
        Assert.False(view.SphereVisible(new Vector3(20, 0, 10), 0.5f));  // far off to the right (narrow portrait view)
        // At a distance of 10, half of the 60 degrees reaches up to about 5.8. A centre at height
        // 6 is about 0.2 outside the slanted plane, less than the radius of 0.5. At height 8 it is
        // about 1.9 outside and the sphere is gone.
        Assert.True(view.SphereVisible(new Vector3(0, 6, 10), 0.5f));    // near the top edge
        Assert.False(view.SphereVisible(new Vector3(0, 8, 10), 0.5f));

        var track = new WorldBox { Min = new Vector3(-5, -1, -50), Max = new Vector3(5, 0, 500) };
        // Neither end of the box is in view, so a test of its corners or its centre alone would
        // wrongly drop it.
        Assert.True(view.BoxVisible(track)); // reaches from behind the camera to beyond the far end
        var behind = new WorldBox { Min = new Vector3(-5, -1, -50), Max = new Vector3(5, 0, -1) };
        Assert.False(view.BoxVisible(behind));
        // An empty box counts as not visible, so a section without members does not get drawn.
        Assert.False(view.BoxVisible(WorldBox.Empty));

        o.Transform.LocalEulerAngles = new Vector3(0, 180, 0); // turned round: now it is in front
        // A new frustum is built after the camera has turned, and the box that was dropped before
        // must now be kept.
        Assert.True(new ViewFrustum(cam).BoxVisible(behind));
    }

    [Fact]
    public void A_line_with_a_width_is_a_box_of_that_width_from_end_to_end()
    {
        var a = new Vector3(1, 2, 3);
        // A vertical line is the awkward case: its direction is parallel to the usual up vector,
        // so a sideways axis made from the two alone would have no length.
        var b = new Vector3(1, 7, 3); // straight up
        var m = ShapeGeometry.Segment(a, b, 0.15f);
        // The matrix maps the unit box onto the line: z from -0.5 to 0.5 runs from a to b, and x
        // spans the width.
        Assert.True(Vector3.Distance(Vector3.Transform(new Vector3(0, 0, -0.5f), m), a) < 1e-4f);
        Assert.True(Vector3.Distance(Vector3.Transform(new Vector3(0, 0, 0.5f), m), b) < 1e-4f);
        // Taking the difference of two transformed points removes the translation and leaves the
        // box's width as a vector, which must be 0.15 long and at right angles to the line.
        var across = Vector3.Transform(new Vector3(0.5f, 0, 0), m) - Vector3.Transform(new Vector3(-0.5f, 0, 0), m);
        Assert.Equal(0.15f, across.Length(), 4);
        Assert.Equal(0f, Vector3.Dot(across, b - a), 3);
    }

    [Fact]
    public void Tracking_still_shapes_and_laying_out_labels_allocate_nothing_in_steady_frames()
    {
        var cam = new SceneObject("Camera").AddComponent<Camera>();
        var batcher = new StaticBatcher();
        var layout = new WorldLabelLayout();
        var movers = new List<ShapeRenderer>();
        for (var i = 0; i < 50; i++)
        {
            Shape("Still" + i, new Vector3(i % 5, 0, 5 + i * 3));
            movers.Add(Shape("Mover" + i, new Vector3(i % 3, 1, 5 + i)));
            var l = new SceneObject("Label" + i).AddComponent<WorldLabel>();
            l.Transform.Position = new Vector3((i % 3) * 0.3f, 1, 8 + i * 0.2f);
            l.text = "Lv" + i;
            // Every seventh label ranks higher, and the labels stand close together, so the layout
            // has mixed priorities to deal with in the measured frames.
            l.priority = i % 7 == 0 ? 20 : 0;
            l.background = Color.Blue;
        }
        // One whole frame in the order move, batch, lay out labels, run the engine. The movers
        // shift a little each time, so the batcher has moving and still shapes to track side by
        // side.
        void Frame(int f)
        {
            foreach (var m in movers) m.Transform.Position += new Vector3(0, 0, 0.01f);
            batcher.Update(ShapeRenderer.Active);
            layout.Run(cam, WorldLabel.Active, 1f / 60f);
            Engine.RunFrame(1f / 60f);
        }
        // Twice the waiting time, so the still shapes have joined their sections and the lists
        // have grown to size before allocation is measured.
        for (var f = 0; f < StaticBatcher.StillFrames * 2; f++) Frame(f);
        Assert.Equal(0, SteadyBytes(() => { for (var f = 0; f < 120; f++) Frame(f); }));
        // Shows that the batcher really was at work: the 50 still shapes are batched and the 50
        // movers are not.
        Assert.Equal(50, ShapeRenderer.Active.Count(StaticBatcher.IsBatched));
    }
}
