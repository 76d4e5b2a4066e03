-- A player's run in one week's ladder event. A new week has another first day, so it starts afresh and nothing is deleted.
CREATE TABLE ladder_runs (
    player      INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
    mode        INTEGER NOT NULL,
    first_day   INTEGER NOT NULL,
    level       INTEGER NOT NULL,
    losses      INTEGER NOT NULL,
    reward_due  INTEGER NOT NULL,
    card_due    INTEGER NOT NULL,
    PRIMARY KEY (player, mode, first_day)
) STRICT, WITHOUT ROWID;
