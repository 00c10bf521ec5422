namespace Delvora.Game.Economy;

/// <summary>One tab of the shop; the opacity of its outline marks it as the chosen one.</summary>
public readonly record struct CategoriesButtonUI(
    ShopCategories Category, SceneObject Container, Image Outline, Button Button, Text Text, string LocalizationCode);

/// <summary>The frame of the shop's screen; the tabs go by category.</summary>
public sealed record ShopFrameView(
    Text Header, Text Description, CategoriesButtonUI[] Tabs, SceneObject TutorialFinger, Text InDevelopment,
    Button ExitButton, Text ExitText);

/// <summary>The shop's header, tabs and exit. In the shop lesson it has no way out until the upgrade is bought.</summary>
public sealed class ShopUI(ShopFrameView view) : MiniGameUI(view.ExitButton, view.ExitText), ITutoriable
{
    public const float AnimationTime = 0.3f;

    private readonly Text _header = view.Header;
    private readonly Text _description = view.Description;
    private readonly CategoriesButtonUI[] _categoriesButtons = view.Tabs;
    private readonly SceneObject _tutorialFinger = view.TutorialFinger;
    private readonly Text _inDevelopmentText = view.InDevelopment;

    public IReadOnlyList<CategoriesButtonUI> Tabs => _categoriesButtons;

    public void MoveOutline(ShopCategories from, ShopCategories to)
    {
        FadeOutline(from, 0);
        FadeOutline(to, 1);
    }

    public void OnStartTutorial(TutorialStateSetting setting) { }

    public void OnUpdateTutorialState(TutorialStateSetting setting)
    {
        if (setting.State == TutorialStates.CloseShopStation)
            ShowLesson(false);
    }

    public void OnFinishTutorial() { }

    protected override void OnStart()
    {
        _header.Value = Localization.Get("Shop_Header");
        _description.Value = Localization.Get("Shop_Desc");
        _inDevelopmentText.Value = Localization.Get("Shop_InDevelopment");
        foreach (var tab in _categoriesButtons)
        {
            tab.Button.Interactable = true;
            tab.Text.Value = Localization.Get(tab.LocalizationCode);
            tab.Container.Active = !Tutorial.IsActive;
        }

        ShowLesson(ShopStation.IsLesson);
    }

    private void ShowLesson(bool isLesson)
    {
        _exitButton!.Owner.Active = !isLesson;
        _tutorialFinger.Active = isLesson;
    }

    private void FadeOutline(ShopCategories category, float alpha)
    {
        var outline = _categoriesButtons[(int)category].Outline;
        outline.KillTweens();
        outline.FadeTo(alpha, AnimationTime);
    }
}
