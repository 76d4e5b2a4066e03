namespace Harvostel.Engine.Ui;

/// <summary>Puts each shown child in the middle of a cell, from the top right, and takes the size of its rows.</summary>
public class Grid(int columns, float cellWidth, float cellHeight, float gap = 0) : Node
{
    public int Columns => columns;
    public Vector2 Cell { get; } = new(cellWidth, cellHeight);
    public float Gap => gap;

    protected override void ArrangeChildren()
    {
        var pitch = Cell + new Vector2(gap);
        int count = 0;
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { IsShown: true } child)
                continue;
            child.Arrange(Cell);
            child.Slot += pitch * new Vector2(columns - 1 - count % columns, count / columns);
            count++;
        }
        int rows = (count + columns - 1) / columns;
        Extent = new Vector2(columns * pitch.X - gap, Math.Max(0, rows * pitch.Y - gap));
    }
}
