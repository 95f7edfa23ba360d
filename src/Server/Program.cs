/*
 * Builds the server, then prepares its database, then serves; an InvalidOperationException from
 * Build exits with 2.
 */
using Brakka.Server.Hosting;

WebApplication app;
try
{
    app = ServerSetup.Build(args);
}
catch (InvalidOperationException e)
{
    Console.Error.WriteLine("brakka-server: " + e.Message);
    return 2;
}
await ServerSetup.PrepareDatabaseAsync(app);
await app.RunAsync();
return 0;
