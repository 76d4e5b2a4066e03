-- Only an address that has answered with its code is here; the one in the players table is just contact data.
CREATE TABLE email_accounts (
    email   TEXT    PRIMARY KEY,
    player  INTEGER NOT NULL UNIQUE REFERENCES players ON DELETE CASCADE
) STRICT, WITHOUT ROWID;

CREATE TABLE email_codes (
    player      INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
    purpose     TEXT    NOT NULL,
    email       TEXT    NOT NULL,
    salt        BLOB    NOT NULL,
    hash        BLOB    NOT NULL,
    sent_at     INTEGER NOT NULL,
    tries       INTEGER NOT NULL DEFAULT 0,
    PRIMARY KEY (player, purpose)
) STRICT, WITHOUT ROWID;
