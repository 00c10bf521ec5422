using Delvora.Bench;

OrderedDictionary<string, Action> groups = new()
{
    ["mesh"] = MeshBench.Run,
    ["dig"] = DigBench.Run,
    ["storage"] = TerrainStorageBench.Run,
    ["pace"] = PaceBench.Run,
};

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
