namespace Harvostel.Game.State;

/// <summary>Sharing, on a desktop: the text goes to the clipboard, the picture to a file, and a banner says so.</summary>
public static class ShareSheet
{
    private const string ImageFile = "shared_image.png";

    public static void Share(string text, byte[]? png = null)
    {
        var services = Runtime.Current.Services;
        services.Clipboard.Text = text;
        if (png is not null)
            services.Files.Write(ImageFile, png);
        Banner.ins.Show(
            Icons.Mail, "متن کپی شد", png is null ? "آن را برای دوستانت بفرست." : $"تصویر با نام {ImageFile} در پوشه بازی ذخیره شد.");
    }
}
