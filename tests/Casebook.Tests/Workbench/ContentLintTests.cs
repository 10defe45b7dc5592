using Casebook.Cases;
using Casebook.Workbench;

namespace Casebook.Tests.Workbench;

public class ContentLintTests
{
    public static TheoryData<string> Cases() => new(CaseCatalogue.All.Keys.Order(StringComparer.Ordinal));

    [Theory]
    [MemberData(nameof(Cases))]
    public void WrittenCaseHasNoFaults(string name)
    {
        var faults = ContentLinter.Lint(CaseCatalogue.Find(name)!.CreateBuilder());
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
