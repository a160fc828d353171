namespace Postcard.Framework;

/// <summary>Makes the line on its node a bolt between two nodes, jagged anew in every frame.</summary>
public class PimUVChainLightning : Component
{
    /// <summary>Keeps a <see cref="detail"/> of 0 from splitting for ever.</summary>
    const int MostSplits = 12;

    /// <summary>A stretch is split until the displacement, halved each time, is below this.</summary>
    public float detail = 1;

    public float displacement = 15;
    public Node? target, start;
    public float yOffset;

    readonly List<Vector2> _linePosList = [];

    protected override void OnFrame()
    {
        if (Stage.TimeScale == 0) return;
        var end = target?.Position ?? default;
        _linePosList.Clear();
        Collect(start?.Position ?? default, end, displacement, MostSplits);
        Node.GetOrAdd<Polyline>().Points = [.. _linePosList, end];
    }

    void Collect(Vector2 from, Vector2 to, float reach, int splitsLeft)
    {
        if (reach < detail || splitsLeft == 0)
        {
            _linePosList.Add(from);
            return;
        }
        var dice = Surroundings.Current.Random;
        var middle = (from + to) / 2 + new Vector2(dice.NextSingle() - 0.5f, dice.NextSingle() - 0.5f) * reach;
        Collect(from, middle, reach / 2, splitsLeft - 1);
        Collect(middle, to, reach / 2, splitsLeft - 1);
    }
}
