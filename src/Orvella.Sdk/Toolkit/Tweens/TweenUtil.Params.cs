using Fennox.Engine.Maths;

namespace Orvella.Toolkit;

public static partial class TweenUtil
{
    /// <summary>When, how long and how evenly a tween runs.</summary>
    public struct Params(TimeType timeType, double secBegin)
    {
        /// <summary>Goes to the end and back again within the one duration.</summary>
        public bool isYoyo;

        public TimeType timeType = timeType;

        /// <summary>Until this time on the tween's clock, the start value is held.</summary>
        public double secBegin = secBegin;

        public double secDuration;

        /// <summary>The easing; none is linear.</summary>
        public Func<float, float>? timeModular;

        public Params(TimeType timeType)
            : this(timeType, TIME[(int)timeType]()) { }

        /// <summary>Begins now, or after the offset, on the clock of another tween.</summary>
        public Params(Token token, float secOffset = 0f)
            : this(token.TypeTime) => secBegin += secOffset;

        public readonly Func<double> GetTimer() => TIME[(int)timeType];

        public Params SetBeginNow()
        {
            secBegin = GetTimer()();
            return this;
        }

        /// <summary>Eases along the curve's stretch from 0 to 1, and lasts until the time of its last key.</summary>
        public Params SetCurve(Curve curve)
        {
            timeModular = curve.Evaluate;
            secDuration = curve.Keys is [.., var last] ? last.Time : 0.0;
            return this;
        }
    }
}
