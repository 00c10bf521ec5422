/*
 * Checks the chain of tasks at three levels: the chain with its checker on a bare test host, the
 * chain as it runs in the yard, and the checker alone. Deeds reach TaskCheckHandler, which raises
 * OnCompleteTaskAction if they suit the task last given to SetTask. TaskSystem answers that event
 * by completing its current task and moving on. The events and the current task are static, so the
 * tests listen through the types.
 */
using Delvora.Game.Economy.Tasks;
using Task = Delvora.Game.Economy.Tasks.Task;

namespace Delvora.Game.Tests;

public sealed class TaskChainTests
{
    /// <summary>
    /// The number is the position in the chain, not the count of completions. In the last case the
    /// early gathering lets the third task be passed over without being announced, so only 0 and 1
    /// are heard while the number reaches 3.
    /// </summary>
    [Theory]
    [InlineData("sell", "", 0)]
    [InlineData("99", "", 0)]
    [InlineData("100", "0", 1)]
    [InlineData("100 sell", "0 1", 2)]
    [InlineData("100 sell gather gather", "0 1 2", 3)]
    [InlineData("gather 100 sell", "0 1", 3)] // gathered in advance
    public void Tasks_complete_in_order_and_once(string actions, string completed, int number)
    {
        using var test = new TestHost();
        Task[] tasks =
        [
            new MoneyTask(100) { Type = TaskTypes.Task0, ActionType = TaskActionTypes.EnoughMoney },
            new SellOreTask { Type = TaskTypes.Task1, ActionType = TaskActionTypes.SellOre },
            new GatherOreTask { Type = TaskTypes.Task31, ActionType = TaskActionTypes.Gather },
        ];
        var checker = test.Add(new TaskCheckHandler(4));
        test.Add(new TaskSystem(tasks, checker));
        var heard = new List<int>();
        TaskSystem.OnCompleteTask.Add((_, index) => heard.Add(index));

        foreach (var action in actions.Split(' '))
        {
            // The checker judges deeds against the task it was last given, so it needs the current
            // one before each action.
            checker.SetTask(TaskSystem.CurrentTask!);
            if (action == "sell")
                checker.OnSellOre();
            else if (action == "gather")
                TaskCheckHandler.OnCompleteTaskAction.Raise(TaskActionTypes.Gather);
            else
                new PlayerResourceData().AddMoney(int.Parse(action));
        }

        Assert.Equal((completed, number), (string.Join(' ', heard), TaskSystem.StaticTaskNumber));
    }

    [Fact]
    public void The_yard_s_chain_hears_money_and_purchases_and_gives_no_task()
    {
        using var game = TestGame.AfterTutorial();
        var shovel = game.Settings.Catalogue.In(ShopCategories.Shovels)[1];
        game.Save.Resources.AddMoney(shovel.Price.CurrencyPrice + shovel.Upgrade.UpgradePrices[0]);
        var heard = new List<string>();
        TaskCheckHandler.OnCompleteTaskAction.Add(action => heard.Add($"{action}"));
        TaskSystem.OnStartTask.Add((task, _) => heard.Add($"start {task.Type}"));
        TaskSystem.OnCompleteTask.Add((task, _) => heard.Add($"complete {task.Type}"));

        game.Player.Open(MiniGames.Buy).Buy(ShopCategories.Shovels, 1).Buy(1).Leave();
        game.WaitOut(TaskSystem.NextTaskDelay);

        // Shows that the opening and the upgrade really took place, so the silence checked next is
        // not for want of deeds.
        Assert.Equal((1, 0), (game.Save.Shop.Shovels.Levels[1], game.Save.Resources.Money));
        Assert.Empty(heard);
        Assert.Null(TaskSystem.CurrentTask);
        // Both parts are running, so the empty list means they gave no task, not that they were
        // switched off.
        Assert.True(game.Find<TaskSystem>().Enabled && game.Find<TaskCheckHandler>().Enabled);
    }

    [Fact]
    public void The_checker_reports_only_what_its_task_asks_for()
    {
        using var test = new TestHost();
        var (checker, spot) = (test.Add(new TaskCheckHandler(walkingDistance: 4)), new SceneObject("Spot"));
        var heard = new List<TaskActionTypes>();
        TaskCheckHandler.OnCompleteTaskAction.Add(heard.Add);
        // The limit of 4 is met at 2 units but not at 2.1, which fits a comparison with the
        // squared distance: 4 against 4.41.
        var walk = new WalkingTask { TargetPoint = spot };
        (Task Task, Action Deed, TaskActionTypes[] Reported)[] cases =
        [
            (walk, () => checker.OnPlayerUpdatePosition(new(2, 0, 0)), [TaskActionTypes.Walk]),
            (walk, () => checker.OnPlayerUpdatePosition(new(2.1f, 0, 0)), []),
            (new PlaceDynamiteNearPoint(spot), () => checker.OnPlaceDynamite(new(5, 0, 0)),
                [TaskActionTypes.PlaceDynamiteRockArea2]),
            (new PlaceDynamiteNearPoint(spot), () => checker.OnPlaceDynamite(new(6, 0, 0)), []),
            (new FindOreTask(SecondAreaOnly: true), () => checker.OnFindOre(1), []),
            (new FindOreTask(SecondAreaOnly: true), () => checker.OnGatherOre(2), []),
            (new FindOreTask(), () => checker.OnGatherOre(1), [TaskActionTypes.Gather]),
            (new GatherOreTask(SecondAreaOnly: true), () => checker.OnGatherOre(2), [TaskActionTypes.Gather]),
            (new HelpRelativeTask(), checker.OnSendQuestMoney, []),
            (new HelpRelativeTask { Type = TaskTypes.Task450 }, checker.OnSendQuestMoney, [TaskActionTypes.HelpRelative]),
        ];

        Assert.All(cases, each =>
        {
            // The list is shared by the cases, so what the previous one reported must go before
            // the next deed.
            heard.Clear();
            checker.SetTask(each.Task);
            each.Deed();
            Assert.Equal(each.Reported, heard);
        });
    }
}
