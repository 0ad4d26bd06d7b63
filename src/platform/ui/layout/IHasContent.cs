namespace Korvell.Platform.Ui;

/// <summary>Gives a rectangle without a size of its own the size of what it holds.</summary>
public interface IHasContent
{
    float ContentWidth();

    float ContentHeight(float width);
}
