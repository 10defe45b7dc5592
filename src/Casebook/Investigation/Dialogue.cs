using System.Reflection;
using Casebook.Engine.Elements;

namespace Casebook.Investigation;

/// <summary>
/// The dialogue holder of a map scene: the named opening, ending and cut-scene objects, and the numbered list
/// that inquiries play by their dialogue number. A dialogue object plays when it is shown.
/// </summary>
public sealed class Dialogue : Behaviour
{
    public static Dialogue? instance;

    public Element? Animosity_Start;
    public Element? VictorMorozov_Start;
    public Element? Unemployment_Start;
    public Element? Unemployment_End;
    public Element? TheFuture_Start;
    public Element? TheFuture_End;
    public Element? EnsuingDarkness_Start;
    public Element? ShortLived_Start;
    public Element? ShortLived_End;
    public Element? BreakingDown_End;
    public Element? Forensics_Start;
    public Element? Forensics_End;
    public Element? CocaineKiller_Start;
    public Element? CocaineKiller_End;
    public Element? Complexity_End;
    public Element? TrappedInside_End;
    public Element? Bloodhound_Start;
    public Element? Bloodhound_End;
    public Element? TheresTwoOfUs_Start;
    public Element? TheresTwoOfUs_End;
    public Element? FilthyRich_End;
    public Element? BloodMoney_Start;
    public Element? BloodMoney_End;
    public Element? TheMistress_Start;
    public Element? TheMistress_End;
    public Element? Espionage_Start;
    public Element? Logistics_Start;
    public Element? Logistics_End;
    public Element? HeartOfVengeance_Start;
    public Element? HeartOfVengeance_End;
    public Element? TheBreakIn_Start;
    public Element? TheBreakIn2_Start;
    public Element? Vanished_Start;
    public Element? Vanished_End;
    public Element? TheArrival_Start;
    public Element? Ricin_Start;
    public Element? Chemistry_Start;
    public Element? AimForTheHeart_Start;
    public Element? TheStoryGoesOn_Start;
    public Element? Complication_Start;
    public Element? Complication_End;
    public Element? TheFallen_Start;
    public Element? DeathAndDust_Start;
    public Element? DeathAndDust_End;
    public Element? TheCall_Start;
    public Element? VantagePoint_End;
    public Element? RiseOfRiZhou_Start;
    public Element? Agent_Start;
    public Element? Finale;
    public List<Element?>? Dialog = new();

    /// <summary>The names of the named objects, read off the holder's own fields, in declaration order.</summary>
    public static readonly string[] ObjectNames = typeof(Dialogue)
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Where(f => f.FieldType == typeof(Element))
        .OrderBy(f => f.MetadataToken)
        .Select(f => f.Name)
        .ToArray();

    protected override void OnCreated() => instance = this;

    /// <summary>Plays numbered dialogue object <paramref name="index"/>; -1 (or a number this scene lacks) plays nothing.</summary>
    public void ShowDialogue(int index)
    {
        if (index == -1 || Dialog == null || index < 0 || index >= Dialog.Count) return;
        var shown = Dialog[index];
        if (shown == null || shown.IsDestroyed) return;
        shown.Show();
    }

    /// <summary>Destroys every dialogue object of the scene, before another scene is loaded.</summary>
    public void SetNull()
    {
        foreach (var name in ObjectNames)
            Named(name)?.Destroy();
        if (Dialog != null)
            foreach (var d in Dialog)
                d?.Destroy();
        Dialog = null;
    }

    /// <summary>The named object with this field name, or null when the scene does not carry it.</summary>
    public Element? Named(string? name)
    {
        if (name == null) return null;
        var field = typeof(Dialogue).GetField(name, BindingFlags.Public | BindingFlags.Instance);
        return field?.FieldType == typeof(Element) ? field.GetValue(this) as Element : null;
    }

    /// <summary>Gives a named object its element (for scene builders).</summary>
    public void Assign(string name, Element element)
    {
        var field = typeof(Dialogue).GetField(name, BindingFlags.Public | BindingFlags.Instance);
        if (field == null || field.FieldType != typeof(Element)) throw new ArgumentException($"No dialogue object named {name}.");
        field.SetValue(this, element);
    }
}
