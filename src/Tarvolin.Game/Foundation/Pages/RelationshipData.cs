namespace Tarvolin.UISystem;

/// <summary>What a page does when the page of this name is shown.</summary>
public sealed record RelationshipData(string PageName, PagesRelations RelationType = PagesRelations.Hide);

/// <summary>A page's answer to the showing of another.</summary>
public enum PagesRelations
{
    Ignore,
    Show,
    Hide,
}
