namespace Sinkwhirl.Game.Foundation;

/// <summary>A range of whole numbers from <see cref="Min"/> to <see cref="Max"/>, both included; the order is not checked.</summary>
public sealed record IntRange(int Min, int Max)
{
    public bool In(int v) => Min <= v && v <= Max;
}
