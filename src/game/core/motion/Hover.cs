namespace Korvell.Game.Core;

/// <summary>Bobs its object, or its rectangle on a canvas, about the place where it was created.</summary>
public sealed class Hover : Behaviour
{
    private Vector3 startPos;
    private UiRect? rect;

    /// <summary>How far it swings along each axis.</summary>
    public required Vector3 hoverVector { get; init; }

    protected override void OnCreate()
    {
        rect = Owner.Get<UiRect>();
        startPos = rect is null ? Owner.LocalPosition : new Vector3(rect.Position, 0);
    }

    protected override void OnFrame()
    {
        var position = startPos + hoverVector * (float)Math.Sin(Time.Now);
        if (rect is null)
            Owner.LocalPosition = position;
        else
            rect.Position = position.AsVector2();
    }
}
