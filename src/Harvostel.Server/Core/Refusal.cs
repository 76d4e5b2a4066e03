namespace Harvostel.Server.Core;

/// <summary>Ends an operation and rolls back all that it did.</summary>
public sealed class Refusal(int status, JsonObject reply) : Exception(reply.ToJsonString(Replies.Format))
{
    public int Status => status;

    public static Refusal Malformed(string reason) => WithStatus(StatusCodes.Status400BadRequest, reason);

    public static Refusal UnknownPlayer() => WithStatus(StatusCodes.Status401Unauthorized, "unknown identity");

    /// <summary>The request names something of another player's.</summary>
    public static Refusal Forbidden(string reason) => WithStatus(StatusCodes.Status403Forbidden, reason);

    /// <summary>The request is well formed, but the player's state does not allow it.</summary>
    public static Refusal Conflict(string reason) => WithStatus(StatusCodes.Status409Conflict, reason);

    /// <summary>For operations whose client reads a refusal from the body of a 200 reply.</summary>
    public static Refusal Answer(JsonObject reply) => new(StatusCodes.Status200OK, reply);

    private static Refusal WithStatus(int status, string reason) => new(status, new JsonObject { ["error"] = reason });
}
