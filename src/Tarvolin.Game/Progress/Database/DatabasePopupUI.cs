using Tarvolin.UISystem;

namespace Tarvolin;

/// <summary>The encyclopaedia of enemies, items and boosters, which marks whatever the player has not looked at yet.</summary>
public sealed class DatabasePopupUI : Singleton<DatabasePopupUI>
{
    public required SceneObject EnemiesButtonAlarm, ActiveItemsAlarm, BoostersAlarm;
    public required Tabs TabMarks;
    public required Template ControllerPrefab;

    /// <summary>Its content holds the rows.</summary>
    public required ScrollArea List;
    public required ItemPageUI ItemPanel;
    public required EnemyPageUI EnemyPanel;

    /// <summary>The rows of the tab on show, in balance order.</summary>
    public readonly List<DatabaseItemController> Controllers = [];

    /// <summary>Raised with the system name of each entry as it is shown.</summary>
    public readonly Signal<string> EntryShown = new();

    public DBState CurrentState { get; private set; }

    /// <summary>Bound to the page's show event.</summary>
    public void OnLoaded() => ClickedEnemies();

    public void ClickedEnemies() => OpenTab(DBState.Enemies);

    public void ClickedActiveItems() => OpenTab(DBState.Items);

    public void ClickedBoosters() => OpenTab(DBState.Boosters);

    public void OnClose()
    {
        MainMenuUI.Instance?.CheckNewLabelDatabase();
        GameData.Store();
        UIManager.Required.HidePage(Pages.DatabasePopup);
    }

    public bool GetHasNotification() => Enum.GetValues<DBState>().Any(HasUnseen);

    internal void DeselectAll() => Controllers.ForEach(row => row.IsSelected = false);

    internal void ShowPage(string itemKey)
    {
        if (CurrentState == DBState.Enemies)
        {
            EnemyPanel.ItemName = itemKey;
            EnemyPanel.OnLoaded();
        }
        else
        {
            ItemPanel.ItemStringName = itemKey;
            ItemPanel.OnLoaded();
        }

        SetShownEnemy(itemKey);
        CheckForAlarmLabels();
        EntryShown.Invoke(EntriesOf(CurrentState).FirstOrDefault(entry => entry.Key == itemKey).SystemName ?? "");
    }

    static IEnumerable<(string Key, string SystemName)> EntriesOf(DBState tab)
    {
        var balance = GameData.Balance;
        IEnumerable<(string Key, string)> entries = tab switch
        {
            DBState.Enemies => balance.Enemies.Select(enemy => (enemy.WikiName, enemy.Name)),
            DBState.Items => balance.Items.Select(item => (item.ItemNameWiki, item.ItemSystemName)),
            _ => balance.Boosters.Select(booster => (booster.BoosterNameWiki, booster.BoosterSystemName)),
        };
        return entries.Where(entry => entry.Key.Length > 0).DistinctBy(entry => entry.Key);
    }

    static bool HasUnseen(DBState tab) => EntriesOf(tab).Any(entry => !CheckForEnemyShow(entry.Key));

    static bool CheckForEnemyShow(string name) => GameData.Manager.GetShowEnemy(name) is { ShowedEnemyInfo: true };

    /// <summary>An entry that is newer than the save gets its flag here, or its mark could never be cleared.</summary>
    static void SetShownEnemy(string name)
    {
        if (GameData.Manager.GetShowEnemy(name) is null)
            GameData.Save.ShowEnemyArray = [.. GameData.Save.ShowEnemyArray, new() { EnemySystemName = name }];
        GameData.Manager.ChangeShowEnemyState(name, true);
    }

    void OpenTab(DBState tab)
    {
        CurrentState = tab;
        TabMarks.Choose((int)tab);
        EnemyPanel.SceneObject.SetActive(tab == DBState.Enemies);
        ItemPanel.SceneObject.SetActive(tab != DBState.Enemies);
        UpdateGroup();
        Controllers.FirstOrDefault()?.OnSelect();
        List.Offset = 0;
    }

    /// <summary>The rows are made afresh, as a download may have replaced the balance data since they were last shown.</summary>
    void UpdateGroup()
    {
        Log.Write("Updation group!");
        Controllers.ForEach(row => row.SceneObject.DestroyNow());
        Controllers.Clear();

        var pictures = CurrentState == DBState.Enemies ? EnemyPanel.Enemies : ItemPanel.Items;
        foreach (var (key, systemName) in EntriesOf(CurrentState))
        {
            var row = ControllerPrefab.Instantiate(List.Content.Transform).Get<DatabaseItemController>()!;
            row.InitItem(key, pictures.SpriteOf(systemName));
            row.IsAlarmed = !CheckForEnemyShow(key);
            Controllers.Add(row);
        }
    }

    void CheckForAlarmLabels()
    {
        EnemiesButtonAlarm.SetActive(HasUnseen(DBState.Enemies));
        ActiveItemsAlarm.SetActive(HasUnseen(DBState.Items));
        BoostersAlarm.SetActive(HasUnseen(DBState.Boosters));
    }
}

/// <summary>The tabs of the database.</summary>
public enum DBState
{
    Enemies,
    Items,
    Boosters,
}
