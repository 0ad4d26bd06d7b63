namespace Korvell.Platform.Ui;

/// <summary>Places the children of its object once the object's own size is known.</summary>
public interface IArranger
{
    void Arrange(Vector2 size);
}
