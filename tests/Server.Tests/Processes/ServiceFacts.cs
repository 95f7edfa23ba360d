namespace Brakka.Server.Tests.Processes;

/// <summary>A test that needs a PostgreSQL server and a Redis server; skipped when their variables are not set.</summary>
public sealed class PostgresAndRedisFactAttribute : FactAttribute
{
    public const string RedisVariable = "BRAKKA_TEST_REDIS";

    public PostgresAndRedisFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable(TestServer.PostgresVariable)) || string.IsNullOrEmpty(Environment.GetEnvironmentVariable(RedisVariable)))
            Skip = $"needs {TestServer.PostgresVariable} and {RedisVariable}";
    }
}
