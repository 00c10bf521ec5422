namespace Delvora.Engine.Phone;

/// <summary>What the game asks of the machine that it runs on.</summary>
public sealed record PhoneServices(IDevice Device, IAdNetwork Ads, IAnalytics Analytics, IGameServices Games, IAppStore Store);
