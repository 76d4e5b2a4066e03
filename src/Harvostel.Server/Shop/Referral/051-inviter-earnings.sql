-- How many invitations have paid the code's owner on the day named, which the operator caps.
ALTER TABLE invite_codes ADD COLUMN paid_day INTEGER NOT NULL DEFAULT 0;
ALTER TABLE invite_codes ADD COLUMN paid_that_day INTEGER NOT NULL DEFAULT 0;
