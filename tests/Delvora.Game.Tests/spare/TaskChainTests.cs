/*
 * Plays a string of actions against a chain of three tasks: own 100 money, sell ore, gather ore.
 * The checker is told the current task before each action, and the task system announces completed
 * tasks by index and moves its static number on.
 */
using Delvora.Game.Spare;
using Task = Delvora.Game.Spare.Task;

namespace Delvora.Game.Tests;

public sealed class TaskChainTests
{
    /// <summary>
    /// An action for a later task does not complete the current one. In the last row the early
    /// gathering is remembered: the third task is passed over unannounced, so the number reaches 3
    /// while just 0 and 1 are heard.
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
            // Null once the chain is finished, as before the second gather of the fifth row, and
            // the checker must bear it.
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
}
