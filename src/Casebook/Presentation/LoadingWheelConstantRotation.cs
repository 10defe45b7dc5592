using Casebook.Engine.Elements;

namespace Casebook.Presentation;

/// <summary>The loading wheel: a steady clockwise turn, one step a frame.</summary>
public sealed class LoadingWheelConstantRotation : Behaviour
{
    protected override void OnFrame() => Element.Rotation -= 1.5f;
}
