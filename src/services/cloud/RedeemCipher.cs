namespace Quen.Services;

/// <summary>The envelope of redeem messages, the same in both directions: signed JSON, enciphered.</summary>
public static class RedeemCipher
{
    public const string BadSignature = "校验失败";

    private static CloudSettings Keys => CloudSettings.Current;

    public static string Seal(ISigned message)
    {
        message.sig = Signature(message);
        return AES.Encrypt(Json.Write(message), Keys.RedeemKey, Keys.RedeemIV);
    }

    /// <summary>Null when the signature does not match.</summary>
    public static T? Open<T>(string text) where T : class, ISigned =>
        Json.Read<T>(AES.Decrypt(text, Keys.RedeemKey, Keys.RedeemIV)) is { } message && message.sig == Signature(message) ? message : null;

    private static string Signature(ISigned message) => SHA.GetSHA1Hash(message.SignedText() + Keys.RedeemKey, toLower: true);
}
