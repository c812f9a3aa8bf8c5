using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Orvella.Core;

public static partial class SlackLogger
{
    /// <summary>The chat service spells its names in snake case, and is sent every field even when it is empty.</summary>
    private static JsonSerializerSettings WireFormat =>
        new()
        {
            ContractResolver = new DefaultContractResolver { NamingStrategy = new SnakeCaseNamingStrategy() },
            NullValueHandling = NullValueHandling.Ignore,
        };

    /// <summary>A post in a channel, or in the thread under another post.</summary>
    internal sealed class SlackMessage
    {
        public string Channel { get; init; } = "";
        public string Text { get; init; } = "";
        public string Username { get; init; } = "";
        public string IconEmoji { get; init; } = "";
        public string ThreadTs { get; init; } = "";
        public List<SlackAttachment> Attachments { get; init; } = [];
    }

    /// <summary>A coloured block under a post.</summary>
    internal sealed class SlackAttachment
    {
        public string Fallback { get; init; } = "";
        public string Color { get; init; } = "";
        public string Pretext { get; init; } = "";
        public string AuthorName { get; init; } = "";
        public string AuthorLink { get; init; } = "";
        public string AuthorIcon { get; init; } = "";
        public string Title { get; init; } = "";
        public string TitleLink { get; init; } = "";
        public string Text { get; init; } = "";
        public List<SlackField> Fields { get; init; } = [];
        public string ImageUrl { get; init; } = "";
        public string ThumbUrl { get; init; } = "";
        public string Footer { get; init; } = "";
        public string FooterIcon { get; init; } = "";
        public long Ts { get; init; }
    }

    /// <summary>A titled value in an attachment.</summary>
    internal sealed class SlackField
    {
        public string Title { get; init; } = "";
        public string Value { get; init; } = "";
        public bool Short { get; init; }
    }

    /// <summary>Shares uploaded files in a thread.</summary>
    internal sealed class CompleteUploadRequest
    {
        public FileInfo[] Files { get; init; } = [];
        public string InitialComment { get; init; } = "";
        public string ThreadTs { get; init; } = "";
        public string Channels { get; init; } = "";
        public string ChannelId { get; init; } = "";
    }

    /// <summary>Names an uploaded file.</summary>
    internal sealed class FileInfo
    {
        public string Id { get; init; } = "";
        public string Title { get; init; } = "";
    }

    /// <summary>The reply to a post; its time stamp names the post.</summary>
    internal sealed class SlackResponse
    {
        public bool Ok { get; init; }
        public string Error { get; init; } = "";
        public string Warning { get; init; } = "";
        public string Ts { get; init; } = "";
    }

    /// <summary>Says where a file may be uploaded.</summary>
    internal sealed class SlackUploadUrlResponse
    {
        public bool Ok { get; init; }
        public string Error { get; init; } = "";
        public string UploadUrl { get; init; } = "";
        public string FileId { get; init; } = "";
    }

    /// <summary>The reply to sharing a file.</summary>
    internal sealed class SlackFileResponse
    {
        public bool Ok { get; init; }
        public string Error { get; init; } = "";
        public SlackFile? File { get; init; }
    }

    /// <summary>A file as the service has stored it.</summary>
    internal sealed class SlackFile
    {
        public string Id { get; init; } = "";
        public string Name { get; init; } = "";
        public string Title { get; init; } = "";
        public string Mimetype { get; init; } = "";
        public int Size { get; init; }
    }
}
