using Korvell.Game.Core;

namespace Korvell.Game.Workshop;

/// <summary>A mod's icon in the equip panel: it follows the finger, and a drop equips it or sends it home.</summary>
public sealed class DragMod : UiBehaviour, IDragListener
{
    private static readonly Vector2 OffsetShare = new(0.25f, 0.5f);

    public required ModSetter m_modSetter { get; init; }
    public required Mod whichMod { get; init; }

    /// <summary>The icon hangs beside the finger, which would otherwise hide it.</summary>
    private Vector2 UnlockedOffset => Rect.ScreenArea.Size * OffsetShare;

    public void OnDrag(Finger finger)
    {
        if (!m_modSetter.canvasGroup.Interactable)
            return;

        // As the panel's last child it is drawn over the slots and the other icons.
        if (Owner.Parent != m_modSetter.Owner)
        {
            Owner.SetParent(m_modSetter.Owner);
            MenuSoundLibrary.MS.PlayOptionChangeClip();
        }
        Rect.ScreenPosition = finger.Position - UnlockedOffset;
    }

    public void OnDragEnd(Finger finger)
    {
        if (!m_modSetter.canvasGroup.Interactable)
            return;

        if (m_modSetter.Slots[0].Place.Contains(finger.Position))
        {
            m_modSetter.SetFirstMod(whichMod);
            MenuSoundLibrary.MS.PlayShowClip();
        }
        else if (m_modSetter.Slots[1].Place.Contains(finger.Position))
        {
            m_modSetter.SetSecondMod(whichMod);
            MenuSoundLibrary.MS.PlayShowClip();
        }
        else
        {
            m_modSetter.SetNull(whichMod);
            MenuSoundLibrary.MS.PlayGetBackClip();
        }
    }
}
