namespace Harvostel.Game.Backend;

/// <summary>The window for the player's phone number and e-mail address. A forced one cannot be closed before it has one of them.</summary>
public sealed class useraccountdata : Component
{
    // What the window sends is what it then counts as stored, so a number that the server has kept always lets a forced window go.
    private const int ShortestPhone = 8, ShortestEmail = 10;

    private readonly bool IsForce;
    private readonly Dialog dialog;
    private readonly Entry phone;
    private readonly Entry email;

    public useraccountdata(bool isForce, string reason)
    {
        IsForce = isForce;
        phone = new Entry(Icons.Phone, Fields.Digits("شماره موبایل", 15), SetPhone, "save phone");
        email = new Entry(Icons.Mail, Fields.Text("ایمیل", 80), SetEmail, "save email");
        dialog = new Dialog("اطلاعات تماس", () => Node.Hide(), Theme.Teal).Holding(Labels.PaperBody(reason, 26).Wide(0), phone, email);
    }

    public static void ShowBadInput() => msgctrl.ins.InfoMsg("اطلاعات نا درست", " لطفا اطلاعات را به درستی وارد کنید. ");

    public void SetData()
    {
        bool hasPhone = phone.ShowStored(Profile.Phone.GetString(), ShortestPhone);
        bool hasEmail = email.ShowStored(Profile.Email.GetString(), ShortestEmail);
        dialog.CloseButton.IsOn = !IsForce || hasPhone || hasEmail;
    }

    public void SetPhone()
    {
        if (phone.Input.Text.Length >= ShortestPhone)
            EncryptDecrypt.ins.SetPhone(phone.Input.Text, this);
        else
            ShowBadInput();
    }

    public void SetEmail()
    {
        if (email.Input.Text.Length >= ShortestEmail)
            EncryptDecrypt.ins.SetEmail(email.Input.Text, this);
        else
            ShowBadInput();
    }

    public void SetPhoneIsDone()
    {
        SoundManager.ins.PriceActive();
        SetData();
    }

    public void SetEmailIsDone() => SetPhoneIsDone();

    protected override Node Build() => dialog;

    protected override void OnEnable() => SetData();

    /// <summary>A field with its button, or the stored value with a tick.</summary>
    private sealed class Entry : Image
    {
        private readonly Node form;
        private readonly Node stored;
        private readonly Label finalText = Labels.PaperBody("", 26);

        public Entry(Picture picture, InputField input, Action save, string buttonName) : base(Panel.PaperWell)
        {
            (Input, input.Submitted) = (input, save);
            form = new Node().Fill(12, 0, 86, 0)
                .With(input.Fill(112, 14, 0, 14), Buttons.Confirm("ثبت", save).Named(buttonName).At(Anchors.Left).Sized(104, 76));
            stored = new Node().Fill(20, 0, 86, 0).With(finalText.Fill(64, 8, 0, 8), new Image(Icons.Tick).At(Anchors.Left).Sized(56));
            this.Wide(104).With(new Image(picture).At(Anchors.Right, -12).Sized(64), form, stored);
        }

        public InputField Input { get; }

        public bool ShowStored(string value, int shortest)
        {
            stored.IsOn = value.Length >= shortest;
            (form.IsOn, finalText.Text) = (!stored.IsOn, stored.IsOn ? value : "");
            return stored.IsOn;
        }
    }
}
