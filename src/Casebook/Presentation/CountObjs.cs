using System.Globalization;
using Casebook.Engine.Elements;
using Casebook.Engine.Services;

namespace Casebook.Presentation;

/// <summary>A diagnostic: logs how many elements the loaded scene holds, hidden ones too.</summary>
public sealed class CountObjs : Behaviour
{
    protected override void OnFirstFrame() => Log.Info(Runtime.CountElements().ToString(CultureInfo.InvariantCulture));
}
