using System.Net;
using System.Net.Sockets;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.RateLimiting;
using Microsoft.Extensions.DependencyInjection;

namespace Vellmarch.Server;

/// <summary>
/// How much one client may ask, counted by address and, for a request that carries a known token, by profile too;
/// beyond it the server answers 429 without waiting for the database. A game asks a few times a minute, and a few
/// households behind one address ask several times that.
/// </summary>
public sealed record RequestLimits
{
    /// <summary>The policy of the requests that make profiles.</summary>
    public const string SignUps = "sign-ups";

    public int AddressBurst { get; init; } = 120;
    public int AddressPerMinute { get; init; } = 240;

    /// <summary>Requests of one address under way at once.</summary>
    public int AddressAtOnce { get; init; } = 8;

    public int ProfileBurst { get; init; } = 60;
    public int ProfilePerMinute { get; init; } = 60;

    /// <summary>Profiles that one address makes: a few at once, then one every few minutes.</summary>
    public int SignUpBurst { get; init; } = 10;
    public int SignUpsPerHour { get; init; } = 10;

    internal void AddTo(IServiceCollection services, TokenOwners owners) =>
        services.AddRateLimiter(limiter =>
        {
            limiter.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
            limiter.GlobalLimiter = PartitionedRateLimiter.CreateChained(
                PartitionedRateLimiter.Create<HttpContext, string>(context =>
                    RateLimitPartition.GetTokenBucketLimiter(
                        AddressOf(context),
                        _ => Bucket(AddressBurst, AddressPerMinute, TimeSpan.FromMinutes(1))
                    )
                ),
                PartitionedRateLimiter.Create<HttpContext, string>(context =>
                    RateLimitPartition.GetConcurrencyLimiter(
                        AddressOf(context),
                        _ => new ConcurrencyLimiterOptions { PermitLimit = AddressAtOnce, QueueLimit = 0 }
                    )
                ),
                PartitionedRateLimiter.Create<HttpContext, long>(context =>
                    owners.OwnerOf($"{context.Request.Headers[ArenaEndpoints.TokenHeader]}") is { } player
                        ? RateLimitPartition.GetTokenBucketLimiter(
                            player,
                            _ => Bucket(ProfileBurst, ProfilePerMinute, TimeSpan.FromMinutes(1))
                        )
                        : RateLimitPartition.GetNoLimiter(0L)
                )
            );
            limiter.AddPolicy(
                SignUps,
                context =>
                    RateLimitPartition.GetTokenBucketLimiter(
                        AddressOf(context),
                        _ => Bucket(SignUpBurst, SignUpsPerHour, TimeSpan.FromHours(1))
                    )
            );
        });

    /// <summary>The devices that one address makes known to the index server, which are as free as sign-ups.</summary>
    internal PartitionedRateLimiter<string> NewDevices() =>
        PartitionedRateLimiter.Create<string, string>(address =>
            RateLimitPartition.GetTokenBucketLimiter(
                address,
                _ => Bucket(SignUpBurst, SignUpsPerHour, TimeSpan.FromHours(1))
            )
        );

    private static TokenBucketRateLimiterOptions Bucket(int burst, int perPeriod, TimeSpan period) =>
        new()
        {
            TokenLimit = burst,
            TokensPerPeriod = Math.Max(perPeriod / 60, 1),
            ReplenishmentPeriod = period / Math.Min(perPeriod, 60),
            QueueLimit = 0,
            AutoReplenishment = true,
        };

    // An IPv6 client holds a whole block of addresses, so it is counted by its block.
    internal static string AddressOf(HttpContext context)
    {
        IPAddress? address = context.Connection.RemoteIpAddress;
        if (address is null)
            return "";
        if (address.IsIPv4MappedToIPv6)
            address = address.MapToIPv4();
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return $"{address}";
        byte[] bytes = address.GetAddressBytes();
        return Convert.ToHexString(bytes, 0, 8);
    }
}
