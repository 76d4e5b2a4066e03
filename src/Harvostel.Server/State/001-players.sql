-- Whatever belongs to a player refers to this table with ON DELETE CASCADE, so that deleting an account leaves nothing.
CREATE TABLE players (
    id              INTEGER PRIMARY KEY AUTOINCREMENT,
    public_id       TEXT    NOT NULL UNIQUE,
    name            TEXT    NOT NULL,
    logo_id         INTEGER NOT NULL,
    market          TEXT    NOT NULL,
    version         TEXT    NOT NULL,
    registered_at   INTEGER NOT NULL,
    province        INTEGER NOT NULL DEFAULT 0,
    email           TEXT    NOT NULL DEFAULT '',
    phone           TEXT    NOT NULL DEFAULT '',
    level           INTEGER NOT NULL DEFAULT 1,
    xp              INTEGER NOT NULL DEFAULT 0,
    wins            INTEGER NOT NULL DEFAULT 0,
    losses          INTEGER NOT NULL DEFAULT 0
) STRICT;

CREATE TABLE identities (
    hash    TEXT    PRIMARY KEY,
    player  INTEGER NOT NULL REFERENCES players ON DELETE CASCADE
) STRICT, WITHOUT ROWID;
CREATE INDEX identities_by_player ON identities (player);

CREATE TABLE balances (
    player      INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
    currency    TEXT    NOT NULL,
    amount      INTEGER NOT NULL CHECK (amount >= 0),
    PRIMARY KEY (player, currency)
) STRICT, WITHOUT ROWID;

CREATE TABLE ledger (
    id          INTEGER PRIMARY KEY,
    player      INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
    currency    TEXT    NOT NULL,
    change      INTEGER NOT NULL,
    operation   TEXT    NOT NULL,
    at          INTEGER NOT NULL
) STRICT;
CREATE INDEX ledger_by_player ON ledger (player);

CREATE TABLE claims (
    player  INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
    name    TEXT    NOT NULL,
    at      INTEGER NOT NULL,
    PRIMARY KEY (player, name)
) STRICT, WITHOUT ROWID;

CREATE TABLE replays (
    player      INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
    operation   TEXT    NOT NULL,
    request     TEXT    NOT NULL,
    reply       TEXT    NOT NULL,
    at          INTEGER NOT NULL,
    PRIMARY KEY (player, operation, request)
) STRICT, WITHOUT ROWID;
CREATE INDEX replays_by_age ON replays (at);
