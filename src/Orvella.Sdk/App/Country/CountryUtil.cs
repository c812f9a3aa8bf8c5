/*
 * Looks up the player's country with one web request and turns each failure into ECountry.Unknown.
 * TryGetCurrentCountry starts GetCountryFromIP as a routine on RoutineHost, a component made on
 * first use and kept across scenes. When the reply is in, ReadCountry checks it, takes the country
 * code out of the JSON and hands it to ParseCountryCode.
 */
using System.Collections;
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;
using Fennox.Services;
using Fennox.Services.Web;
using Newtonsoft.Json;

namespace Orvella.Shell;

/// <summary>Asks an IP-information service which country the player is in.</summary>
public static partial class CountryUtil
{
    /// <summary>Calls back exactly once, with <see cref="ECountry.Unknown"/> after any failure.</summary>
    public static void TryGetCurrentCountry(Action<ECountry>? doneCallback)
    {
        // With no host the callback runs before this method returns; otherwise it runs later, from
        // the routine.
        if (RoutineHost.Instance is not { } host)
        {
            Log.Error("루틴 호스트를 초기화할 수 없습니다.");
            doneCallback?.Invoke(ECountry.Unknown);
            return;
        }

        host.StartRoutine(GetCountryFromIP(doneCallback));
    }

    public static IEnumerator GetCountryFromIP(Action<ECountry>? doneCallback)
    {
        // The using keeps the call open across the yield and disposes it when the routine ends,
        // after the reply has been read.
        using var call = OutsideServices.Web.Start(WebRequest.Get(Endpoint.CountryLookup, "/json"));
        yield return call.Wait();

        var country = ReadCountry(call.Result);
        doneCallback?.Invoke(country);
    }

    /// <summary>
    /// The order matters: the text is parsed only after a successful reply. A body of
    /// {"country":"KR"} passes "KR" on, while a missing, null or empty country logs a warning and
    /// gives Unknown.
    /// </summary>
    private static ECountry ReadCountry(WebReply reply)
    {
        if (!reply.IsSuccess)
        {
            Log.Error("IP 정보 조회 실패: " + reply.Error);
            return ECountry.Unknown;
        }

        try
        {
            if (JsonConvert.DeserializeObject<LocationReply>(reply.Text)?.country is { Length: > 0 } code)
            {
                return ParseCountryCode(code);
            }

            Log.Warning("IP 정보에서 국가 코드를 찾을 수 없습니다.");
        }
        catch (JsonException error)
        {
            Log.Error("JSON 파싱 오류: " + error.Message);
        }

        return ECountry.Unknown;
    }

    /// <summary>
    /// Newtonsoft fills these by name from the reply's JSON keys, so renaming country would leave
    /// it null. Only country is read.
    /// </summary>
    private sealed record LocationReply(
        string? ip,
        string? city,
        string? region,
        string? country,
        string? loc,
        string? org,
        string? postal,
        string? timezone
    );

    /// <summary>Carries the lookups across scene loads.</summary>
    internal sealed class RoutineHost : Component
    {
        private static RoutineHost? _instance;
        /// <summary>
        /// Set on quit and not cleared again, so no new host is made while the app shuts down.
        /// </summary>
        private static bool _applicationIsQuitting;

        public static RoutineHost? Instance
        {
            get
            {
                if (_applicationIsQuitting)
                {
                    Log.Warning("앱이 종료 중이므로 루틴 호스트를 생성할 수 없습니다.");
                    return null;
                }

                // Covers both the first use and a host that has since been destroyed.
                if (_instance.IsGone())
                {
                    _instance = new SceneObject(nameof(RoutineHost)).Add(new RoutineHost());
                }

                return _instance;
            }
        }

        protected override void OnWake()
        {
            // A second host removes its own scene object, so the first one keeps running its
            // routines.
            if (_instance.IsAlive() && _instance != this)
            {
                SceneObject.Destroy();
                return;
            }

            _instance = this;
            SceneObject.KeepAcrossScenes();
        }

        protected override void OnQuit() => _applicationIsQuitting = true;
    }
}
