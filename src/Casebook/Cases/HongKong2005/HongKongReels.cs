namespace Casebook.Cases.HongKong2005;

/// <summary>The cut-scenes of Hong Kong, in node order.</summary>
public static class HongKongReels
{
    public static IReadOnlyList<CutScene> All { get; } = [];
}
