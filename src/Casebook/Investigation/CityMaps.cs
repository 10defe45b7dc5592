using System.Numerics;
using Casebook.Cases;

namespace Casebook.Investigation;

/// <summary>The city maps by build index: their names, the nodes they offer and where each node sits.</summary>
public static class CityMaps
{
    /// <param name="BuildIndex">The scene's build index.</param>
    /// <param name="Title">The map's title.</param>
    /// <param name="Subtitle">A line under the title.</param>
    /// <param name="Nodes">The node indices the map carries, in order.</param>
    /// <param name="Positions">Centre of each node on the canvas, parallel to <see cref="Nodes"/>.</param>
    /// <param name="Landmarks">Places named on the map itself (an interlude's cities), with where their names sit.</param>
    public sealed record Map(int BuildIndex, string Title, string Subtitle, int[] Nodes, Vector2[] Positions,
        (string Name, Vector2 At)[]? Landmarks = null)
    {
        /// <summary>The map's name where room is short: the part after the city once the city repeats.</summary>
        public string ShortTitle => Title switch
        {
            "London and Hong Kong" => "London, Hong Kong",
            _ when Title.Contains(", ") => char.ToUpperInvariant(Title[(Title.IndexOf(", ") + 2)]) + Title[(Title.IndexOf(", ") + 3)..],
            _ => Title,
        };

        /// <summary>An interlude between chapters: a journey over the map, not a city.</summary>
        public bool IsInterlude => Landmarks != null;

        public string Picture => "map/" + BuildIndex;

        public Vector2 PositionOf(int node) => Positions[Array.IndexOf(Nodes, node)];
    }

    public static readonly IReadOnlyList<Map> All =
    [
        new(1, "Moscow", "Winter. The river is frozen and nobody talks.", Range(0, 6),
            [new(250, 470), new(420, 330), new(560, 520), new(700, 300), new(860, 470), new(1000, 260), new(1130, 560)]),
        new(2, "Moscow, second district", "Tenements, tramlines and old debts.", Range(7, 9),
            [new(330, 420), new(640, 300), new(960, 480)]),
        new(3, "Moscow, third district", "Where the money sleeps.", Range(10, 14),
            [new(230, 360), new(430, 520), new(640, 300), new(850, 500), new(1060, 330)]),
        new(4, "Moscow, outskirts", "Dachas, depots and the ring road.", Range(15, 19),
            [new(230, 480), new(440, 300), new(650, 500), new(860, 300), new(1070, 480)]),
        new(5, "St Petersburg", "White nights, black water.", Range(20, 24),
            [new(230, 330), new(440, 500), new(650, 300), new(860, 500), new(1070, 320)]),
        new(6, "St Petersburg, the islands", "Bridges up at night: nobody leaves.", Range(25, 29),
            [new(230, 480), new(440, 300), new(650, 500), new(860, 300), new(1070, 480)]),
        new(7, "The flight", "The trail leaves Russia: St Petersburg to London, over the dark.", Range(30, 30),
            [new(640, 320)], [("St Petersburg", new(1110, 250)), ("Helsinki", new(930, 190)), ("Copenhagen", new(700, 470)), ("Hamburg", new(470, 520)), ("London", new(170, 420))]),
        new(8, "London and Hong Kong", "London 2004, then the harbour lights of Hong Kong 2005.", Range(31, 44),
            [new(170, 300), new(330, 470), new(440, 280), new(560, 470), new(650, 300), new(760, 520), new(830, 250),
             new(940, 450), new(1010, 230), new(1100, 400), new(1180, 250), new(1180, 570), new(1010, 600), new(880, 640)]),
    ];

    public static Map? ByBuildIndex(int buildIndex) => All.FirstOrDefault(m => m.BuildIndex == buildIndex);

    /// <summary>
    /// The maps the player has already reached: the first always, every other once the travel node that leads
    /// there is finished.
    /// </summary>
    public static IEnumerable<Map> Reached(Func<int, bool> isFinished) =>
        All.Where(m => m.BuildIndex == 1 || NodeTable.Rows.Any(r => r.Kind == NodeKind.Travel && r.TravelTo == m.BuildIndex && isFinished(r.Node)));

    private static int[] Range(int from, int to) => Enumerable.Range(from, to - from + 1).ToArray();
}
