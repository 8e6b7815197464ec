/*
 * Holds a service call's outcome as a read-only value made through Success or Failure, so callers
 * test IsSuccess before they read the rest.
 */
using System.Text.Json.Nodes;

namespace IdleArcher.Game;

/// <summary>One answer of the game-backend service: success, status, error code, message and a JSON value.</summary>
public sealed class BackendReply
{
    public bool IsSuccess { get; }
    public int StatusCode { get; }
    public string ErrorCode { get; }
    public string Message { get; }
    public JsonNode? Json { get; }

    private BackendReply(bool success, int status, string errorCode, string message, JsonNode? json)
    {
        IsSuccess = success;
        StatusCode = status;
        ErrorCode = errorCode;
        Message = message;
        Json = json;
    }

    /// <summary>
    /// Json may be null even on success, so readers go through it with null checks.
    /// </summary>
    public static BackendReply Success(JsonNode? json = null) => new(true, 200, "", "", json);

    /// <summary>
    /// Never carries JSON; callers branch on the status, such as 401 or 409.
    /// </summary>
    public static BackendReply Failure(int status, string errorCode, string message) => new(false, status, errorCode, message, null);

    public override string ToString() => IsSuccess ? $"success {StatusCode}" : $"failed {StatusCode} {ErrorCode}: {Message}";
}
