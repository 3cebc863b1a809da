namespace Tarvolin.UISystem;

/// <summary>
/// One screen or pop-up. Its object carries a canvas group and a clip player, and its first child is its content.
/// </summary>
public sealed partial class UIPageData : Behaviour
{
    public readonly Signal OnShowEvent = new();

    /// <summary>Raised when a hide starts.</summary>
    public readonly Signal OnHideEvent = new();

    /// <summary>Raised by the back key while this is the topmost page. The pages below never hear of that press.</summary>
    public readonly Signal OnBack = new();

    public required string Name;

    /// <summary>A key that also raises <see cref="OnBack"/>, such as the one that opened the page.</summary>
    public Key? BackKey;

    /// <summary>Raises the show event when the show starts instead of when it completes.</summary>
    public bool CalledOnStart;
    public PageClip? ShowAnimation;
    public PageClip? HideAnimation;
    public bool MakeFade = true;

    /// <summary>Clips and fades run on engine time; otherwise they follow the game clock.</summary>
    public bool DependsOnReal = true;
    public float FadeInTime;
    public float FadeOutTime;

    /// <summary>Shown or on its way in.</summary>
    public bool CurrentlyActive;
    public List<RelationshipData> Relations = [];
    public string MusicTheme = "";

    /// <summary>A full-screen page: it locks the manager during its show, joins the history and switches the music.</summary>
    public bool SeparatePage = true;

    public SceneObject? Content => Transform.Children is [var first, ..] ? first.SceneObject : null;

    /// <summary>Fully shown, and answering the player.</summary>
    public bool IsInteractable => CurrentlyActive && Group.Interactable;

    CanvasGroup Group => field ??= Get<CanvasGroup>() ?? SceneObject.Add(new CanvasGroup());

    ClipPlayer Player => field ??= Get<ClipPlayer>() ?? SceneObject.Add(new ClipPlayer());

    /// <summary>What Enter presses: the default button that is in view and answers, if the page has one.</summary>
    public Button? DefaultButton() =>
        Content?.AllInChildren<Button>().Find(static button => button is { IsDefault: true, Interactable: true });

    public PagesRelations ProcessReactionOnShow(string shownName)
    {
        if (shownName == Name || RelationTo(shownName) is not { } relation)
            return PagesRelations.Ignore;

        if (relation.RelationType == PagesRelations.Show)
            UIManager.Required.ShowPage(Name);
        else if (relation.RelationType == PagesRelations.Hide)
            UIManager.Required.HidePage(Name);
        return relation.RelationType;
    }

    /// <summary>Takes a new list of relations; one that the page already had keeps its type.</summary>
    public void UpdateRelations(IEnumerable<RelationshipData> relations) =>
        Relations = [.. relations.Select(relation => RelationTo(relation.PageName) ?? relation)];

    RelationshipData? RelationTo(string pageName) => Relations.Find(relation => relation.PageName == pageName);
}
