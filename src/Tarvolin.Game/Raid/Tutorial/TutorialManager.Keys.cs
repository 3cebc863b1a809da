using Tarvolin.UISystem;
using static Tarvolin.CurrentTutorialStep;

namespace Tarvolin;

// The menu half takes the keyboard as the rest of the menu does, as far as the card on the screen allows.
public sealed partial class TutorialManager
{
    /// <summary>The card that follows a look at the next plane, and leads back to the menu.</summary>
    public SceneObject? LeaveHangarCard;

    /// <summary>The step asks for paging through the planes, which the hangar's Left and Right arrows do.</summary>
    public bool AsksForPaging => !Passed && CurrentStep == UIPlaneSwitch;

    /// <summary>
    /// Enter presses the control that the card on the screen points at, which a card marks as its default when that
    /// spends no money. Escape stays with the tutorial, which must not be left half way by a key.
    /// </summary>
    void AnswerKeys()
    {
        if (!World.Input.WasPressed(Key.Enter) || UIManager.Instance is not { ProcessingTransition: false })
            return;

        var cards = CurrentOverlays().Append(LeaveHangarCard).OfType<SceneObject>().Where(static card => card.ActiveInHierarchy);
        var pressed = cards.SelectMany(static card => card.AllInChildren<Button>())
            .FirstOrDefault(static button => button is { IsDefault: true, Interactable: true });
        pressed?.OnClick.Invoke();
    }
}
