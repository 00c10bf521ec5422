using static Delvora.Game.Economy.TutorialStates;

namespace Delvora.Playtest;

/// <summary>Through the tutorial, knowing only what the screen shows: the lesson, the marker and the finger.</summary>
public sealed partial class TestPlayer
{
    private const int MaxAttempts = 200;

    // How long it holds the stick for a stride, and how long it waits for a tap to tell before it tries again.
    private const float StrideTime = 0.25f;
    private const float Patience = 0.25f;

    /// <summary>The step whose lesson line or window can be read.</summary>
    public TutorialStates? Lesson => Enum.GetValues<TutorialStates>().Cast<TutorialStates?>().FirstOrDefault(step =>
        _game.Shows(step == TutorialStates.FinishTutorial ? "Tutorial_Finish_Header" : $"Tutorial_{step}_Lesson"));

    /// <summary>Where the finger on the screen points, in pixels.</summary>
    public Vector2 Fingertip => _game.Find<TappingFinger>().Owner.Parent!.Position.XY();

    private bool IsLessonTicked => _game.Host.Scene.Find<TutorialTaskPanel>() is { } line
        && line.Owner.GetInChildren<Image>().Any(image => image.Sprite == Glyphs.Check && image.Rect.ScreenArea.Size.X > 0);

    public TestPlayer FinishTutorial()
    {
        FollowLessonsUntil(TutorialStates.FinishTutorial).FollowLesson();
        return this;
    }

    public TestPlayer FollowLessonsUntil(TutorialStates step)
    {
        while (ReadLesson() < step)
            FollowLesson();
        return this;
    }

    public TutorialStates ReadLesson()
    {
        _game.WaitUntil(() => Lesson is not null, "a lesson appears", 3);
        return Lesson!.Value;
    }

    /// <summary>Does what the next lesson asks, until it has left the screen.</summary>
    public TutorialStates FollowLesson()
    {
        var lesson = ReadLesson();
        for (var attempts = 0; Lesson == lesson; attempts++)
        {
            if (attempts == MaxAttempts)
                throw new PlayFault($"Stranded at {Position} in the lesson {lesson}.");
            TryLesson();
        }

        return lesson;
    }

    /// <summary>One try at the lesson on the screen, or a short wait while none is open.</summary>
    public void TryLesson()
    {
        if (Lesson is { } lesson && (lesson == TutorialStates.FinishTutorial || !IsLessonTicked))
            Attempt(lesson);
        else
            Glance();
    }

    private void Attempt(TutorialStates lesson)
    {
        switch (lesson)
        {
            case ControlRotation:
                Swipe(new(60, 0));
                break;
            case ControlMovement:
                Walk(Vector2.UnitY, StrideTime);
                break;
            case GoToDigZone or GoToSellStation or GoToShopStation:
                FaceMarker().Stride();
                break;
            case StartDigging or DigItem:
                ActAtMarker(InteractionTypes.Dig);
                break;
            case CollectItem:
                ActAtMarker(InteractionTypes.Collect);
                break;
            case OpenSellStation or OpenShopStation:
                ActAtMarker(lesson == OpenSellStation ? InteractionTypes.Sell : InteractionTypes.Buy);
                break;
            case SellItem or UpgradeShovel or CloseSellStation or CloseShopStation:
                if (_game.Host.Scene.Find<TappingFinger>() is not null)
                    Tap(Fingertip);
                AwaitTheLesson(lesson);
                break;
            default:
                if (CanPress(Keys.Accept))
                    Press(Keys.Accept);
                AwaitTheLesson(lesson);
                break;
        }
    }

    // Until the lesson is ticked off or leaves the screen, or the patience runs out.
    private void AwaitTheLesson(TutorialStates lesson)
    {
        var wasTicked = IsLessonTicked;
        _game.TryWaitUntil(() => Lesson != lesson || IsLessonTicked != wasTicked, Patience);
    }

    /// <summary>Turns until the marker is under the crosshair.</summary>
    private TestPlayer FaceMarker()
    {
        const float Eagerness = 0.4f;
        var marker = _game.Find<PointerCanvas>().Pointer;
        for (var i = 0; i < 30 && Offset().Length() > 3; i++)
            Swipe(Offset() * Eagerness);
        return this;

        Vector2 Offset() => (marker.Icon.Position.XY() - _game.Host.Display.Size / 2) / Canvas.ScaleFactor;
    }

    private void ActAtMarker(InteractionTypes wanted)
    {
        const float ActionTime = 0.7f;
        FaceMarker();
        Glance();
        if (Offer == wanted)
        {
            PressAction();
            if (_game.TryWaitUntil(() => IsLessonTicked, ActionTime) || wanted == InteractionTypes.Dig)
                return;
        }

        Stride();
    }

    /// <summary>A few steps ahead, or round whatever is in the way.</summary>
    private void Stride()
    {
        const float Progress = 0.2f;
        var from = Position;
        Walk(Vector2.UnitY, StrideTime);
        if (Vector3.Distance(from, Position) < Progress)
            Walk(new(_game.Host.Random.Between(-1f, 1f), -0.2f), _game.Host.Random.Between(0.3f, 1.2f));
    }
}
