using Wordwren.Server;

// Serves the given data folder, prints its address, and stays until it is killed or its input closes.
await using var server = await WordwrenServer.StartAsync(new() { DataFolder = args[0], PasswordHashCost = 1 });
Console.WriteLine(server.BaseUrl);
await Console.In.ReadToEndAsync();
