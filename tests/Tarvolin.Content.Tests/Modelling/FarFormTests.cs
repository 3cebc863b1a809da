namespace Tarvolin.Content.Tests;

public class FarFormTests
{
    static readonly Color Paint = Palette.Steel;

    static void Ship(Model model)
    {
        model.Lathe(Axis.Z, 12, Paint, (0, -10), (2, -8), (2, 8), (0, 10));
        model.Rod(new(0, 2, 0), new(0, 8, 0), 0.3f, Paint, sides: 8);
        model.Box(new(1, 2, 0), new(0.2f, 0.2f, 0.2f), Paint);
    }

    [Fact]
    public void The_far_form_halves_round_things_drops_specks_and_reaches_as_far_as_the_fine_one()
    {
        var fine = Model.Of(Ship).ToMesh();
        var far = FarForm.Of(Ship, fine, smallest: 1.5f);

        // The hull at 6 sides: its middle in quads and its pointed ends in triangles; the mast at 4 sides; no box.
        Assert.Equal(6 * 2 + 2 * 6 + (4 * 2 + 2 * 2), far.TriangleCount);
        Assert.Equal(far.Bounds, far.Bounds.Including(fine.Bounds));
        Assert.All(far.Indices, index => Assert.InRange(index, 0, far.Vertices.Length - 3));
    }
}
