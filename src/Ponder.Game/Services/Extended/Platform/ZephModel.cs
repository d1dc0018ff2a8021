using System.Text.Json.Serialization;

namespace Zeph.Model;

/// <summary>A platform user as the login answers it.</summary>
public sealed class User
{
    [JsonInclude] public long last_login_time;
    [JsonInclude] public long user_id;
    [JsonInclude] public string name = "";
    [JsonInclude] public string token = "";
}

/// <summary>The platform account of a user; it carries nothing the game reads.</summary>
public sealed class Account;
