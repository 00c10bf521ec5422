using Delvora.Bench;

OrderedDictionary<string, Action> groups = new()
{
    // First, while nothing has been run or compiled.
    ["hitches"] = HitchBench.Run,
    ["mesh"] = MeshBench.Run,
    ["dig"] = DigBench.Run,
    ["storage"] = StorageBench.Run,
    ["step"] = StepBench.Run,
    ["switch"] = SwitchBench.Run,
    ["fps"] = FrameRateBench.Run,
    ["process"] = ProcessBench.Run,
    ["pace"] = PaceBench.Run,
    ["tools"] = ToolBench.Run,
    ["sound"] = SoundBench.Run,
};

// The sound group plays its recorded game in a process of its own, and the hitches group each of its sessions.
if (args is [SoundBench.RecordFlag])
{
    SoundBench.Record();
    return 0;
}

if (args is [HitchBench.PlayFlag, .. var flags])
{
    HitchBench.Play(deep: flags is [HitchBench.DeepFlag]);
    return 0;
}

if (args.FirstOrDefault(name => !groups.ContainsKey(name)) is { } unknown)
{
    Console.Error.WriteLine($"There is no group '{unknown}'. Choose from: {string.Join(' ', groups.Keys)}");
    return 2;
}

foreach (var (name, run) in groups)
{
    if (args.Length == 0 || args.Contains(name))
        run();
}

return 0;
