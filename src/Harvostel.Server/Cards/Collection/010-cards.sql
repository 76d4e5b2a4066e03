CREATE TABLE cards (
    gen_id      INTEGER PRIMARY KEY AUTOINCREMENT,
    player      INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
    id          TEXT    NOT NULL,
    level       INTEGER NOT NULL,
    tec         INTEGER NOT NULL,
    spd         INTEGER NOT NULL,
    sta         INTEGER NOT NULL,
    gen         INTEGER NOT NULL,
    is_pro      INTEGER NOT NULL,
    is_support  INTEGER NOT NULL,
    upgrades    INTEGER NOT NULL DEFAULT 0,
    rest_until  INTEGER NOT NULL DEFAULT 0
) STRICT;
CREATE INDEX cards_by_player ON cards (player);
