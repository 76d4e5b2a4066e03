namespace Harvostel.Game.State;

/// <summary>Centres the incomplete last row of the grid that it sits on.</summary>
public sealed class GridLastRowCenter : Component
{
    // The shift is set, not added, so that it neither drifts nor is lost when the grid lays itself out again.
    protected override void OnLateUpdate()
    {
        var grid = (Grid)Node;
        int left = 0;
        for (int i = 0; i < grid.Children.Count; i++)
            left += grid.Children[i].IsShown ? 1 : 0;
        int rest = left % grid.Columns;
        float shift = (grid.Cell.X + grid.Gap) * (grid.Columns - rest) / 2;
        for (int i = 0; i < grid.Children.Count; i++)
        {
            if (grid.Children[i] is not { IsShown: true } child)
                continue;
            float rounding = rest == 0 ? 0 : MathF.Round(child.Slot.X) - child.Slot.X;
            // Rows fill from the right, so the middle lies to the left.
            child.Position = child.Position with { X = left-- <= rest ? rounding - shift : rounding };
        }
    }
}
