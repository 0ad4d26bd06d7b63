using Korvell.Game.Core;

namespace Korvell.Game.Workshop;

/// <summary>A mod's icon in the equip panel: it follows the finger, and a drop equips it or sends it home.</summary>
public sealed class DragMod : UiBehaviour, IDragListener
{
    public required ModSetter m_modSetter { get; init; }
    public required Mod whichMod { get; init; }

    public void OnDrag(Finger finger)
    {
        if (!m_modSetter.canvasGroup.Interactable)
            return;

        // As the panel's last child it is drawn over the slots and the other icons.
        if (Owner.Parent != m_modSetter.Owner)
            Owner.SetParent(m_modSetter.Owner);
        Rect.ScreenPosition = finger.Position;
    }

    public void OnDragEnd(Finger finger)
    {
        if (!m_modSetter.canvasGroup.Interactable)
            return;
        bool onFirst = m_modSetter.Slots[0].Place.Contains(finger.Position);
        if (!onFirst && !m_modSetter.Slots[1].Place.Contains(finger.Position))
        {
            m_modSetter.SetNull(whichMod);
            MenuSoundLibrary.MS.PlayGetBackClip();
            return;
        }

        if (onFirst)
            m_modSetter.SetFirstMod(whichMod);
        else
            m_modSetter.SetSecondMod(whichMod);
        MenuSoundLibrary.MS.PlayShowClip();
    }
}
