namespace Orvella.Core.Common.CS;

/// <summary>What a support mail is about.</summary>
public enum ECustomerServiceMessageType
{
    General,
    Refund,
}
